/*
 * Plays a mission from its briefing to its end with the keys and buttons of a player. Open stores
 * the choices and loads the scene, Start closes the briefing, and Fight then runs Play on every
 * frame. Play picks one way to move: to a health pickup, round a near target, or on to the next
 * marker. Head and Sidestep share the planned path and the frame counter that times shots, turns
 * and plans, so the counter has to advance once a frame.
 */
using Ombrel.Content.Missions;
using Ombrel.Content.Missions.Levels;
using Ombrel.Engine.Navigation;
using Ombrel.Game;
using Ombrel.Game.Missions;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Maps;

namespace Ombrel.Playtest.Bots;

/// <summary>Fights a mission on foot: finds its way to the nearest enemy or coin, and sidesteps while it shoots.</summary>
public sealed class MissionBot(Driver game)
{
    public const int Hero = 0, Gorilla = 1, Robot = 2;

    private const float FightsFrom = 19, BacksOffAt = 8;
    private const int HurtBelow = 1800;
    private const int FramesToAPlan = 30, FramesToASidestep = 75;

    private readonly WalkGrid streets =
        new(Bounds.Around(default, new(2 * Country.Reach)), Country.HeightAt, cellSize: 1.5f) { Effort = 40_000 };
    private readonly List<Vector3> way = [];
    private Vector3 lastPlace;
    private int frame;
    private int unstickUntil;

    public QuorvaShootingLevelManager Level => game.Get<QuorvaShootingLevelManager>();

    public SceneObject Body => Level.currentplayer;

    public Mission Mission => Campaign.All[Level.selectedlevel - 1];

    public AimMark? Target => Body.Get<AimAssist>().Target is { IsBystander: false } target ? target : null;

    /// <summary>Opens a mission directly, as far as its briefing, with a hero kind as the picker counts them.</summary>
    public static MissionBot Open(Driver game, int level, int kind = Robot)
    {
        // The choices go into the store before the scene is opened, so that they are in place when
        // it loads.
        game.Store.SetInt(Keys.Mode, Modes.Missions);
        game.Store.SetInt(Keys.ShootingLevel, level);
        game.Store.SetInt(Keys.ShootingLock, level);
        game.Store.SetInt(Keys.LastSelectedGun, kind);
        return new(game.Open(SceneNames.OpenWorld).Click("SKIP"));
    }

    public MissionBot Start()
    {
        game.Click("START");
        return this;
    }

    /// <summary>Fights until the objective is met, or until something else holds.</summary>
    public MissionBot Fight(Func<bool>? until = null)
    {
        // The limit is the mission's own time and 30 seconds more. If the caller's condition ends
        // the wait first, the mission is still open and no win is required.
        game.Until(() => !Level.IsMissionOpen || until?.Invoke() == true, Mission.Seconds + 30, Play, "the fight ends");
        if (Level.IsMissionOpen) return this;

        game.ReleaseAll().Require(Level.IsCelebrating,
            $"the mission is won; health {DamageManager.playerHP} at {Body.Position}, {Level.remaintargets} left");
        return this;
    }

    public MissionBot FightFor(float seconds)
    {
        var end = game.Runtime.Time.Now + seconds;
        return Fight(() => game.Runtime.Time.Now >= end);
    }

    /// <summary>Walks without shooting until it is near a place, which may move.</summary>
    public MissionBot Approach(Func<Vector3> place, float within)
    {
        game.Until(() => (place() - Body.Position).Flat.Length() < within, 120, () =>
        {
            frame++;
            Head(place());
        }).ReleaseAll();
        return this;
    }

    public void Play()
    {
        frame++;
        if (game.Runtime.Time.Scale == 0 && game.CanClick("CONTINUE")) game.Click("CONTINUE");

        var target = Target;
        var distance = target is null ? float.MaxValue : (target.Point - Body.Position).Flat.Length();
        // The second key goes down for one frame in ten, so it is tapped, and only at distances
        // between 8 and 27.
        game.Hold(Key.J, target is not null).Hold(Key.L, distance is > BacksOffAt and < FightsFrom + 8 && frame % 10 == 0);
        if (DamageManager.playerHP < HurtBelow && Nearest(WorldTags.Health) is { } heart && Vector3.Distance(heart, Body.Position) < 50)
            Head(heart);
        else if (distance < FightsFrom) Sidestep((target!.Point - Body.Position).Yaw, distance);
        else if (Nearest(CombatTags.Enemy, Tags.Coin) is { } place) Head(place);
    }

    /// <summary>The nearest thing on the minimap with one of some tags.</summary>
    private Vector3? Nearest(params ReadOnlySpan<string> tags)
    {
        SceneObject? nearest = null;
        foreach (var marker in game.All<MapMarker>())
        {
            var item = marker.Owner;
            if (!tags.Contains(item.Tag ?? "")) continue;
            if (nearest is null || Body.DistanceTo(item) < Body.DistanceTo(nearest)) nearest = item;
        }

        return nearest?.Position;
    }

    private void Sidestep(float bearing, float distance)
    {
        // Dropping the path makes the next Head plan afresh from wherever the sidestepping ends.
        // At 80 degrees off the target the body circles it; nearer than 8, 140 degrees also takes
        // it away. The side flips every 75 frames: frame 80 gives 80 / 75 = 1, which is odd, so
        // the turn is negative.
        way.Clear();
        game.Walk(bearing + (distance < BacksOffAt ? 140 : 80) * (frame / FramesToASidestep % 2 == 0 ? 1 : -1), runs: false);
    }

    private void Head(Vector3 place)
    {
        if (frame % FramesToAPlan == 0)
        {
            // Less than 0.7 covered in 30 frames counts as stuck. Caught at frame 60, the body
            // struggles through frame 84 and plans again at 85, before the next check at 90.
            if (way.Count > 0 && Vector3.Distance(lastPlace, Body.Position) < 0.7f) unstickUntil = frame + FramesToAPlan - 5;
            lastPlace = Body.Position;
        }

        // A path is kept while its end stays within 8 of the place, as a moving target would
        // otherwise cost a search each time. The empty test comes first because the last one reads
        // the path's end.
        if (way.Count == 0 || frame == unstickUntil || (frame % FramesToAPlan == 0 && (way[^1] - place).Flat.Length() > 8))
            streets.FindPath(Body.Position, streets.Nearest(place, 12) ?? place, way);
        // The last point is never removed, and once it alone is left the body heads for the place
        // itself.
        if (way.Count > 1 && (way[0] - Body.Position).Flat.Length() < 1.2f) way.RemoveAt(0);

        var isStuck = frame < unstickUntil;
        game.Hold(Key.Space, isStuck && frame % 20 == 0);
        game.Walk(((way.Count > 1 ? way[0] : place) - Body.Position).Yaw + (isStuck ? frame / 120 % 2 * 160 - 80 : 0), runs: true);
    }
}
