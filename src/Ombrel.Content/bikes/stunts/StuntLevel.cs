/*
 * Puts a stunt level together as one scene object, from the course laid for it and the level's
 * entry in Tracks.All. Build joins the road and its trimmings, the intro flight, the tagged
 * points, the landing pad, the sea, the hazards and the nitro zones. The course needs at least two
 * stretches, one of them a gap, or Build throws.
 */
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>Builds a stunt track from its table. Its first child is its intro.</summary>
public static class StuntLevel
{
    private const float Glide = 235;
    private const float Descent = 58;

    /// <summary>
    /// The discs shrink from radius 15 to 3 and each sits 0.02 over the one before, so the larger
    /// ones show as rings.
    /// </summary>
    private static Prop Pad => Prop.Of(m => m
        .Lathe(0, (band, _) => band % 2 == 0 ? Palette.Snow : Palette.Coral, [(3, -200), (2.5, -14), (9, -4), (16, -1.2), (16, -.1)], 16)
        .Repeat(4, i => m.Disc((0, -.08 + i * .02, 0), 15 - i * 4, i % 2 == 0 ? Palette.Teal : Palette.Cream, 24, MeshKit.FaceUp)));

    public static SceneObject Build(int level, Course course, SceneObject camera)
    {
        var track = Tracks.All[level];
        var road = new SceneObject("Road", new SkyDeck(course, track.Color).Build())
            .Add(new SkyTrimmings(course, track.Color).Build()).Add(Zones.Along(course))
            .Add(Zones.BendSigns(course, (i, side) => course[i].At(side * (course[i].Width / 2 + 2.2f), -0.3f)));
        // The last stretch begins at the lip. The landing is placed 235 ahead of it along its yaw
        // and 58 below, so a change to the end of a course moves the pad too.
        var lip = course[course.Stretches[^1].From];
        var arrows = SkyHazards.Arrows();
        return new SceneObject(track.Name, arrows,
            Intro(level, course),
            road.Add(
                Zones.StartLine(course, track.Color),
                Zones.GhostGate(course[course.Stretches[^2].From], "JUMP!", Palette.Coral)).Static(),
            course.Start.Put(new("StartPoint")).Tagged(BikeTags.StartPoint),
            Zones.Across(lip, "Parachute").Tagged(BikeTags.Parachute),
            Landing(lip.Position + Vector3.FromYaw(lip.Yaw) * Glide + Vector3.Down * Descent),
            new Seascape(course, level).Build())
            .Add(SkyHazards.Along(course))
            .Add(SkyHazards.NitroZones(course, camera, arrows));
    }

    /// <summary>A flight back to the start from the track's first jump: from alongside, from above or low over the road.</summary>
    private static SceneObject Intro(int level, Course course)
    {
        var jump = course.Stretches.First(stretch => stretch.Leg.Kind == LegKind.Gap).From;
        var (right, up) = (level % 3) switch { 0 => (34f, 16f), 1 => (-18, 42), _ => (-26, 9) };
        var flight = BikeCameras.Flight(cutscene.Seconds, share =>
        {
            // left falls from 1 to 0, taking the camera from the jump back to the start mark. The
            // square root below holds the offset for longer: with a quarter of the way left, a
            // right of 34 is still 17.
            var left = 1 - Scalar.Smooth(share);
            var mark = Course.StartMark + (jump - Course.StartMark) * left;
            return (
                course.Point(mark - 1.4f - 9 * left, right * MathF.Sqrt(left), 2.6f + up * MathF.Sqrt(left)),
                course.Point(mark + 9 * left, 0, 1.7f));
        });
        flight.Named("Intro");
        if (level == 0) return flight.Add(new cutscene());

        // Here the flight switches its own camera off on arrival; level 0 has returned above with
        // a cutscene and no such handler.
        flight.Get<Animator>().On(BikeCameras.Arrived, () => flight.Get<Camera>().Enabled = false);
        return flight.Add(new callHandler());
    }

    /// <summary>The rider dances facing -X, so the crowd stands behind, toward +X.</summary>
    private static SceneObject Landing(Vector3 place)
    {
        var party = Effects.ConfettiShower().At(0, 3, 0);
        // The balloons stand at yaws 0 to 180 in steps of 36, half a circle of radius 26. Brights
        // must hold at least 6 colours.
        var pad = new SceneObject("Pad", Pad.Place(), TrackPieces.Gate("FINISH", 14, Palette.Coral).Ghost().Place((11, 0, 0), 90))
            .Add(
                Enumerable.Range(0, 6).Select(
                    i => TrackPieces.Balloon(Palette.Brights[i]).Place(Vector3.FromYaw(i * 36) * 26 + Vector3.Up * (i % 2 * 5), 0, 0.9)));
        return new SceneObject("Landing",
            pad.Static(),
            party,
            new SceneObject("LandingPoint").Tagged(BikeTags.LandingPoint),
            new SceneObject("EndPoint", new BoxCollider { IsTrigger = true, Size = new(0.3f) }, new LevelCompleted())
                .Tagged(BikeTags.EndPoint))
            .Add(Actors.Crowd(6, i => new(5 + i % 2 * 1.5f, 0, i * 2.2f - 7.5f), -90)).At(place);
    }
}
