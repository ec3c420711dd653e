namespace Engine.Timing;

/// <summary>The host's source of real time, in seconds since the host started.</summary>
public interface IClock
{
    double Now { get; }
}
