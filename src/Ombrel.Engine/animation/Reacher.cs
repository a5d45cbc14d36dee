namespace Ombrel.Engine.Animation;

/// <summary>Joints that are turned toward a goal after the clips have posed them; a change of goal eases in and out.</summary>
public abstract class Reacher
{
    private const float EaseSeconds = 0.15f;

    private SceneObject? lastGoal;
    private float weight;

    /// <summary>What to reach for; with none, the clips alone decide.</summary>
    public SceneObject? Goal { get; set; }

    internal virtual void Pose(float seconds)
    {
        lastGoal = Goal ?? lastGoal;
        weight = Scalar.Approach(weight, Goal is null ? 0 : 1, seconds / EaseSeconds);
        if (weight > 0 && lastGoal is not null) Reach(lastGoal, Scalar.Smooth(weight));
    }

    protected abstract void Reach(SceneObject goal, float weight);
}
