namespace Ombrel.Engine.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    internal WaitPhase Phase { get; private init; }
    internal float Length { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time: it stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Length = seconds };

    public static Wait RealSeconds(float seconds) => new() { Length = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

internal enum WaitPhase { Frame, EndOfFrame }
