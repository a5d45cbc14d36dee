/*
 * Hunts as the wolf by keys alone. HuntUntil runs Hunt on every frame until its condition holds,
 * then releases the keys; Win and HuntFor only supply the condition and the limit. Hunt and GoTo
 * both move through Steer, which keeps the detour between calls.
 */
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Animals;

namespace Ombrel.Playtest.Bots;

/// <summary>Runs the wolf at its target and bites at a human's pace. It saves the power attacks for when it is hurt.</summary>
public sealed class WolfBot(Driver game)
{
    private const int FramesToABite = 14, FramesToACheck = 40;
    private const float CloseEnough = 6, Hurt = 50, Stuck = 1.5f, Veer = 80;

    private static readonly Key[] Powers = [Key.F, Key.L, Key.G];

    private int frame;
    private float detour;
    private Vector3 lastPlace;

    public WT_ThirdPerson Wolf => WT_ThirdPerson.instance ?? game.Get<WT_ThirdPerson>();

    /// <summary>Closes the briefing.</summary>
    public static WolfBot Start(Driver game) => new(game.Click("START"));

    public Driver Win() => HuntUntil(() => game.CanClick("NEXT"), 400);

    public Driver HuntUntil(Func<bool> done, float seconds = 60) => game.Until(done, seconds, Hunt).ReleaseAll();

    public Driver HuntFor(float seconds)
    {
        var end = game.Runtime.Time.RealNow + seconds;
        // The limit lies 30 seconds past the wanted end, so the clock condition ends the hunt
        // first.
        return HuntUntil(() => game.Runtime.Time.RealNow >= end, seconds + 30);
    }

    public Driver GoTo(Vector3 place, float within = 2) =>
        game.Until(() => (place - Wolf.Owner.Position).Flat.Length() < within, 60, () => Steer(place)).ReleaseAll();

    /// <summary>Heads for a place by the keys, veering further and further while something is in the way.</summary>
    public void Steer(Vector3 place)
    {
        var here = Wolf.Owner.Position;
        // Every 40 calls, less than 1.5 covered adds 80 degrees to the detour, so 80, 160, 240
        // while blocked; any better progress resets it to 0.
        if (++frame % FramesToACheck == 0) (detour, lastPlace) = (Vector3.Distance(here, lastPlace) < Stuck ? detour + Veer : 0, here);
        game.Walk((place - here).Yaw + detour);
    }

    private void Hunt()
    {
        game.Require(!WT_UiManager.instance!.levelFailed.IsShown, "the wolf lives");
        if (game.Runtime.Time.Scale == 0 && game.CanClick("NO")) game.Click("NO");
        if (Wolf.Enemy is not { IsDestroyed: false } target) return;
        // Releasing comes before the attack keys are set below, or it would undo them.
        if (Wolf.Owner.DistanceTo(target) > CloseEnough) Steer(target.Position);
        else game.ReleaseAll();
        game.Hold(Key.K, Wolf.IsInRange && game.Runtime.Time.FrameCount % FramesToABite == 0);
        var isPressed = Vitality.OfPlayer?.Value < Hurt && Wolf.IsInRange;
        // Each power has its own frame in a cycle of 300, namely 1, 101 and 201, so no two go down
        // together. With no health to read, the comparison is false and none is used.
        foreach (var (i, key) in Powers.Index()) game.Hold(key, isPressed && game.Runtime.Time.FrameCount % 300 == i * 100 + 1);
    }
}
