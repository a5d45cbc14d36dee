namespace Ombrel.Engine.Animation;

/// <summary>One clip, or several in step that are blended by a parameter between their rising marks.</summary>
public sealed record State(string Name, (float Mark, Clip Clip)[] Clips)
{
    public const float UsualFade = 0.15f;

    public string? Parameter { get; init; }

    /// <summary>The state that follows when the clip ends; with none, the last pose is held.</summary>
    public string? Then { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>The seconds over which the pose before gives way to this state.</summary>
    public float Fade { get; init; } = UsualFade;

    public bool Loops => Clips[0].Clip.Loops;

    /// <summary>The two clips around a value of the parameter, and the share of the second.</summary>
    internal (Clip Low, Clip High, float Share) Around(float value)
    {
        var high = 0;
        while (high < Clips.Length - 1 && Clips[high].Mark < value) high++;

        var low = Math.Max(high - 1, 0);
        return (Clips[low].Clip, Clips[high].Clip, Scalar.Fraction(Clips[low].Mark, Clips[high].Mark, value));
    }
}

/// <summary>
/// A way from one state (or from any, when <paramref name="From"/> is null) to another, taken when all its conditions hold.
/// </summary>
public sealed record Link(string? From, string To, When[] Conditions);

/// <summary>A test that one of an animator's parameters lies strictly between two bounds.</summary>
public readonly record struct When(string Parameter, float Over, float Under, bool IsTrigger = false)
{
    public static When True(string parameter) => Above(parameter, 0.5f);

    public static When False(string parameter) => Below(parameter, 0.5f);

    public static When Above(string parameter, float value) => new(parameter, value, float.PositiveInfinity);

    public static When Below(string parameter, float value) => new(parameter, float.NegativeInfinity, value);

    /// <summary>Holds from <see cref="Animator.Trigger"/> until a link has used it.</summary>
    public static When Triggered(string trigger) => True(trigger) with { IsTrigger = true };

    internal bool Accepts(float value) => value > Over && value < Under;
}
