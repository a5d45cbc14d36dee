namespace Ombrel.Engine.Animation;

/// <summary>What a track does to its target's rest pose.</summary>
[Flags]
public enum Channel
{
    /// <summary>Adds to the local position.</summary>
    Move = 1,

    /// <summary>Turns by Euler angles, which may run past 360.</summary>
    Turn = 2,

    /// <summary>Multiplies the local scale.</summary>
    Scale = 4,
}

/// <summary>One channel of one named object, over time.</summary>
public sealed record Track(string Target, Channel Channel, Func<float, Vector3> At);

/// <summary>Any other number of one named object, such as an opacity, over time.</summary>
public sealed record ValueTrack(string Target, Action<SceneObject, float> Write, Curve Curve);

/// <summary>A named moment of a clip, announced to the listeners of <see cref="Animator.On"/>.</summary>
public readonly record struct Cue(float Time, string Name);
