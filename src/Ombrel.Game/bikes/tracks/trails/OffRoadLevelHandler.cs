/*
 * Places the off-road level and shows its start point and objective from SetUp, which the base
 * class calls while the handler is being created.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Runs an off-road level, whose template brings its own cut-scene.</summary>
public sealed class OffRoadLevelHandler : TrailLevelHandler
{
    public required SceneObject Counter_Old;
    public required SceneObject OffRoadStartPoint_Old;

    public static OffRoadLevelHandler? ins => Live.Of<OffRoadLevelHandler>();

    public override int Mode => Modes.OffRoad;
    public override string LockKey => Keys.OffRoadLock;
    public override float FinishSeconds => 8;

    protected override SceneObject Countdown => Counter_Old;

    public void Skip() => ShowObjective();

    protected override void SetUp()
    {
        Live.Publish(this);
        // PlaceLevel indexes the templates by level, which the base OnCreate has read before it
        // calls SetUp.
        PlaceLevel();
        OffRoadStartPoint_Old.Show();
        ShowObjective();
    }
}
