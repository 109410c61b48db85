namespace Tessivane.Engine;

internal enum ResumePoint
{
    Frame,
    Step,
    EndOfFrame,
}

/// <summary>What a routine yields to pause. A wait for time or for a condition lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until the next physics step has run.</summary>
    public static Wait Step => new() { Point = ResumePoint.Step };

    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float gameSeconds) => new() { Duration = gameSeconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until the tween has completed or been cancelled.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
