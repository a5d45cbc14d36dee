namespace Ombrel.Game.Bikes.Endless;

/// <summary>Lays a level's items without end: a few groups leapfrog one another as the bike passes them.</summary>
public sealed class ItemTrail : Behaviour
{
    private const int Groups = 6;
    private const float LeftBehind = 30;

    /// <summary>Builds a group, whose items lie at or before its origin.</summary>
    public required Template Group;

    /// <summary>Arranges a group as the level's group of that number.</summary>
    public required Action<SceneObject, int> Arrange;

    public required float Spacing;

    private readonly Queue<SceneObject> groups = new();
    private SceneObject? last;
    private int laid;

    protected override void OnFirstFrame()
    {
        while (groups.Count < Groups) Lay(Scenes.Place(Group, Owner.Position, Quaternion.Identity, Owner));
    }

    protected override void OnFrame()
    {
        if (BikeController.ins is { } bike && groups.Peek().Position.Z < bike.Owner.Position.Z - LeftBehind) Lay(groups.Dequeue());
    }

    private void Lay(SceneObject group)
    {
        group.Position = (last ?? Owner).Position + Vector3.Forward * Spacing;
        Arrange(group, laid++);
        groups.Enqueue(group);
        last = group;
    }
}
