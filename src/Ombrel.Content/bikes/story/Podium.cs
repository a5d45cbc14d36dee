/*
 * Builds the hidden finish scene, on a clearing placed apart from the one CandyStory uses. Showing
 * it sets off the camera shot, the sounds and the shout together. The handler supplies the length
 * of the shot and, through a readout, the bike on display.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>The finish scene of the candy and off-road levels: the rider dances on a podium, with the bike and a crowd.</summary>
public static class Podium
{
    /// <summary>
    /// The middle block is 1 high and the side blocks 0.6. Build relies on these heights for the
    /// rider (y 1) and the bike (x 2.2, y 0.6), and the cup stands on the other side.
    /// </summary>
    private static Prop Steps => Prop.Of(m => m
        .Box((0, .5, 0), (2.2, 1, 2.2), Palette.Sun, .08).Text((0, .5, 1.12), "1", .6, Palette.Ink)
        .Mirror(k => k.Box((2.2, .3, 0), (2.2, .6, 2.2), Palette.Snow, .08))
        .At(
            (-2.2, .6, 0),
            k => k.Lathe(0, Palette.Sun, [(.4, 0), (.35, .15), (.1, .25), (.1, .55), (.42, .8), (.5, 1.3), (.42, 1.3), (.3, .9)])
            .Mirror(handle => handle.Torus((.52, 1.02, 0), .2, .05, Palette.Sun, 8, (90, 0, 0))))).Solid(2.2, 1, 2.2);

    public static SceneObject Build(Land land, TrailLevelHandler handler)
    {
        // This mesh is only a first value. The readout replaces it with the bike that bikeint
        // names, so a choice made after building still counts.
        var bike = new MeshView(Motorbikes.All[0].Parked);
        // The eight fans stand behind the podium, 1.5 apart, but the sign term opens a gap of 3.5
        // in the middle, from x -1.75 to 1.75, behind the dancer.
        return Clearing.Of(land, new(-3000, 0, 0)).Turned(225).Named("FinishScene").Hidden().Add(
            new SceneObject("Podium", Steps.Place(), TrackPieces.Gate("WINNER", 11, Palette.Coral).Ghost().Place((0, 0, -5))).Static(),
            PhysicsBike.ChosenRider.Doing(ActingClips.Dance, Vector3.Up, 0).Root,
            new SceneObject("Bike", bike).At(2.2f, 0.6f, 0).Turned(-50),
            Effects.ConfettiShower().At(0, 2, -1),
            BikeCameras.Shot(new(-6, 3.6f, 12), new(2, 1.8f, 7), new(0, 2.3f, 0), handler.FinishSeconds),
            SoundSource.OnShow(Sounds.Win),
            SoundSource.OnShow(Sounds.Cheer),
            Ui.Screen(
                Hud.Shout("WELL DONE!").Pin(Anchor.Bottom, 0, 40), new Readout(_ => bike.Mesh = Motorbikes.All[handler.bikeint].Parked)))
            .Add(Actors.Crowd(8, i => new((i - 3.5f) * 1.5f + MathF.Sign(i - 3.5f), 0, -2.6f - i % 2), 0));
    }
}
