/*
 * Sets a candy level up from its index: index 0 waits on a cut-scene, and the others show the
 * objective and place the track at once. skipcandy brings the first level to the same state.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Runs a candy level. The first opens with a cut-scene, and the second gives the player a bike.</summary>
public sealed class CandyLevelHandler : TrailLevelHandler
{
    private const int GiftLevel = 1;

    public required SceneObject CutScene;
    public required SceneObject Counter;
    public required SceneObject StartPoint;

    public static CandyLevelHandler? ins => Live.Of<CandyLevelHandler>();

    public override int Mode => Modes.Candy;
    public override string LockKey => Keys.CandyLock;
    public override float FinishSeconds => 6;

    protected override SceneObject Countdown => Counter;

    public void skipcandy()
    {
        ShowObjective();
        Levelon();
        CutScene.Hide();
    }

    public void Levelon() => PlaceLevel();

    protected override void SetUp()
    {
        Live.Publish(this);
        StartPoint.Show();
        if (level == 0)
        {
            CutScene.Show();
            // Neither objective nor track is brought up on this path; skipcandy does both and
            // hides the cut-scene.
            return;
        }

        ShowObjective();
        Levelon();
        if (level != GiftLevel) return;

        // Reached for index 1 alone, on each start of it, so an earlier selection is overwritten.
        Store.SetInt(Keys.DirtSelection, 1);
        Store.SetInt("Dirt1", 1);
    }
}
