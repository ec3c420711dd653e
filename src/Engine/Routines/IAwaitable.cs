namespace Engine.Routines;

/// <summary>Something a step routine can yield to wait until it is done (a routine, a scene load, a tween).</summary>
public interface IAwaitable
{
    bool isDone { get; }
}
