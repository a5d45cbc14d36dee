/*
 * Moves whichever body the player now has through the open world, and switches between bodies.
 * Travel and WalkTo call Head on every frame; it asks Clearest for a free bearing near the wanted
 * one, then walks it or hands it to Drive for vehicles and the jet. Become and ChangeBack both end
 * in SitThrough, which waits until the change is over. The body is looked up anew at each use,
 * because a change replaces it.
 */
using Ombrel.Content.Art.City;
using Ombrel.Content.Missions;
using Ombrel.Game;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Flight;
using Ombrel.Kits.Walking;

namespace Ombrel.Playtest.Bots;

/// <summary>Gets about the open world in any body, and changes body by the on-screen controls.</summary>
public sealed class RoamBot(Driver game)
{
    private const float Feeler = 14, StuckAfter = 1.2f, BackingTime = 1.3f;

    /// <summary>
    /// Seconds spent nearly still, and seconds left to reverse. Only Drive changes them.
    /// </summary>
    private float stuck, backing;

    public QuorvaShootingLevelManager Level => game.Get<QuorvaShootingLevelManager>();
    public SceneObject Body => Level.currentplayer;

    /// <summary>The transformations that it has been through.</summary>
    public HashSet<Morph> Seen { get; } = [];

    /// <summary>Skips the opening and starts free roam.</summary>
    public static RoamBot Start(Driver game) => new(game.Click("SKIP").Click("START").Seconds(.5f));

    /// <summary>Opens free roam directly, with a hero kind as the picker counts them.</summary>
    public static RoamBot Open(Driver game, int kind)
    {
        game.Store.SetInt(Keys.Mode, Modes.FreeRoam);
        game.Store.SetInt(Keys.LastSelectedGun, kind);
        return Start(game.Open(SceneNames.OpenWorld));
    }

    /// <summary>Becomes the named shape through the phone, or the gorilla's own buttons.</summary>
    public RoamBot Become(string shape, Action? midway = null)
    {
        // The phone is opened only when it can be clicked and the panel flag is set; otherwise the
        // shape's button is clicked directly.
        if (game.CanClick("PHONE") && Level.Panels.mblon) game.Click("PHONE").Seconds(.4f);
        game.Click(shape);
        if (game.CanClick("WATCH")) game.Click("WATCH");
        return SitThrough(midway);
    }

    public RoamBot ChangeBack(Action? midway = null)
    {
        game.Click("TRANSFORM");
        return SitThrough(midway);
    }

    public RoamBot SitThrough(Action? midway = null)
    {
        // The transformation has to appear before its kind can be read, and waiting for its end
        // straight away would succeed before it had begun. Afterwards exactly one body and one
        // camera may be active.
        game.Until(() => game.Find<RoboToQuadTransform>() is not null, 3);
        Seen.Add((Morph)game.Get<RoboToQuadTransform>().c);
        midway?.Invoke();
        game.Until(() => game.Find<RoboToQuadTransform>() is null, 8).Seconds(.8f);
        game.Require(Level.players.Count(player => player.IsActive) == 1 && Level.cameras.Count(rig => rig.IsActive) == 1);
        return this;
    }

    /// <summary>Covers a distance along the streets, watching that neither the body nor the camera ends up in the scenery.</summary>
    public RoamBot Travel(float metres)
    {
        // The first goal is the crossroads nearest the body, found by rounding its position to
        // whole multiples of the road pitch.
        var (covered, last, goal) = (0f, Body.Position, Vector3.Round(Body.Position.Flat / Roads.Pitch) * Roads.Pitch);
        game.Until(() => covered >= metres, 90, what: $"{Body.Name} travels {metres} m", eachFrame: () =>
        {
            // A frame adds 2 metres at most, so a sudden jump in position can't pass for distance
            // travelled.
            var step = (Body.Position - last).Flat.Length();
            (covered, last) = (covered + MathF.Min(step, 2), Body.Position);
            // Above a height of 10 a crossroads counts as reached from half a pitch away, since a
            // flying body turns wide of it.
            if ((goal - last).Flat.Length() < (last.Y > 10 ? Roads.Pitch / 2 : Roads.HalfWidth)) goal = NextCrossroads(goal);
            Head((goal - last).Yaw, step / Clock.FrameLength, (goal - last).Flat.Length());
            game.Require(!game.Runtime.Physics.Overlap(Level.Indicator.Camera!.Owner.Position, .05f, null, Sought.Walls),
                $"the camera of {Body.Name} at {Body.Position} is clear");
            game.Require(Body.Position.Y > Country.HeightAt(last.X, last.Z) - 1, "the body is above the ground");
        });
        return this;
    }

    /// <summary>Goes to a place, round what is in the way.</summary>
    public RoamBot WalkTo(Vector3 place, float within = 2, Func<bool>? orUntil = null)
    {
        game.Until(() => (place - Body.Position).Flat.Length() < within || orUntil?.Invoke() == true, 90,
            () => Head((place - Body.Position).Yaw, Body.Find<Body>()?.Speed ?? 0, (place - Body.Position).Length()),
            $"{Body.Name} reaches {place}");
        game.ReleaseAll();
        return this;
    }

    /// <summary>Comes to a stand; the jet brakes until it has landed.</summary>
    public RoamBot Stop()
    {
        var (jet, body) = (Body.Find<PlayerController>(), Body.Find<Body>());
        // A jet brakes with S and other vehicles with Space; a body with neither component only
        // has its keys released.
        game.ReleaseAll().Hold(jet is null ? Key.Space : Key.S, body is not null);
        game.Until(() => jet is not { IsLanded: false } && body is not { Speed: > 3 }, 60).ReleaseAll();
        return this;
    }

    /// <summary>Straight on, or to the right before the ring road.</summary>
    private Vector3 NextCrossroads(Vector3 here) => Enumerable.Range(0, 4)
        .Select(turns => here + Vector3.FromYaw((MathF.Round(Body.Forward.Yaw / 90) + turns) * 90) * Roads.Pitch)
        .First(next => Country.OutOfTown(next.X, next.Z) < -Roads.Pitch);

    private void Head(float wanted, float speed, float left)
    {
        if (game.CanClick("NOT NOW")) game.Click("NOT NOW");
        var yaw = Clearest(wanted, MathF.Min(left, Feeler));
        if (Body.Find<Walker>() is not null) game.Walk(yaw);
        else Drive(Scalar.Turn(Body.Forward.Yaw, yaw), speed);
    }

    private void Drive(float turn, float speed)
    {
        // A flying body never counts as stuck. On the ground, 1.2 seconds below speed 1 start 1.3
        // seconds of reversing, during which the steering is mirrored so that the nose still
        // swings toward the wanted bearing.
        var flies = Body.Find<PlayerController>() is not null;
        stuck = speed < 1 && !flies ? stuck + Clock.FrameLength : 0;
        (backing, stuck) = stuck > StuckAfter ? (BackingTime, 0) : (backing - Clock.FrameLength, stuck);
        // In flight Space is held below 55 and W above 20, so both are down in between. On the
        // ground W is let go at speed 17.
        game.Hold(Key.Space, flies && Body.Position.Y < 55).Hold(Key.S, backing > 0)
            .Hold(Key.W, backing <= 0 && (flies ? Body.Position.Y > 20 : speed < 17))
            .Lean(Key.A, Key.D, backing > 0 ? -turn : turn, 4);
    }

    private float Clearest(float wanted, float reach)
    {
        var (best, bestScore) = (wanted, float.MinValue);
        var radius = MathF.Min(Body.Get<Footprint>().Radius, 1.3f);
        for (var turn = -120; turn <= 120; turn += 15)
        {
            var way = Vector3.FromYaw(wanted + turn);
            // The score is the free share of the reach less a penalty for turning. With a wall at
            // 7 of 14 straight ahead scores 0.5, while a clear way 30 degrees off scores 1 - 0.1 =
            // 0.9 and wins. The narrower of two sweeps, one as wide as the body up to 1.3 and one
            // of 0.6, decides.
            var score = MathF.Min(Free(way, radius, reach), Free(way, .6f, reach)) / reach - Math.Abs(turn) / 300f;
            if (score > bestScore) (best, bestScore) = (wanted + turn, score);
        }

        return best;
    }

    /// <summary>
    /// The sphere's underside starts 0.25 above the body's position. A hit on a surface within
    /// about 37 degrees of level counts as ground, not as an obstacle.
    /// </summary>
    private float Free(Vector3 way, float radius, float reach) =>
        game.Runtime.Physics.Sweep(Body.Position + Vector3.Up * (radius + .25f), radius, way, reach, out var hit, Sought.AllBut(Body))
        && hit.Normal.Y < .8f ? hit.Distance : reach;
}
