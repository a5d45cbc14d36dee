namespace Ombrel.Engine.Animation;

/// <summary>A head that turns toward its goal, as far as a neck allows.</summary>
public sealed class Gaze(SceneObject head) : Reacher
{
    private const float WidestTurn = 60;

    protected override void Reach(SceneObject goal, float weight)
    {
        var facing = Quaternion.Approach(head.Rotation, Quaternion.Facing(goal.Position - head.Position), WidestTurn);
        head.Rotation = Quaternion.Mix(head.Rotation, facing, weight);
    }
}
