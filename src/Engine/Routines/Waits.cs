namespace Engine.Routines;

/// <summary>A value a step routine yields to pause; each kind is immutable and may be shared.</summary>
public abstract record Wait;

/// <summary>Resumes after the given seconds of game time; stands still while the time scale is 0.</summary>
public sealed record WaitForSeconds(float seconds) : Wait;

/// <summary>Resumes after the given real seconds, whatever the time scale.</summary>
public sealed record WaitForSecondsRealtime(float seconds) : Wait;

/// <summary>Resumes on the first routine pass at which the condition holds.</summary>
public sealed record WaitUntil(Func<bool> condition) : Wait;

/// <summary>Resumes on the first routine pass at which the condition no longer holds.</summary>
public sealed record WaitWhile(Func<bool> condition) : Wait;
