using Engine.Timing;

namespace Engine.Hosting;

/// <summary>A clock that moves only when told to; the headless host steps it by a fixed amount per frame.</summary>
public sealed class ManualClock : IClock
{
    public double Now { get; set; }
}
