using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Bikes;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.CarStunts;

namespace Ombrel.Content.Sidemodes.CarStunts;

using static Leg;

/// <summary>
/// The car's course in the sky. A flying car is turned toward +Z, so every jump and its landing run that way. Rails line it all
/// along, for a car weaving between spikes or thrown wide by a roll cannot hold a line off an open edge; a car falls only into a
/// jump's gap, taken too slowly or too wide. From the first gap it is put back at the start; from the higher ones the fall
/// lasts long enough to end the run with its panel.
/// </summary>
public static class SkyCourse
{
    private const float Height = 110;
    private const float Width = 16;

    private static readonly Clip Stab = new Clip("stab", 1.2f).Move("Spikes", (0, 0, 0, 0), (0.6f, 0, -0.25f, 0), (1.2f, 0, 0, 0)).Looped();

    public static Course Course { get; } = new(Height, Width,
    [
        Straight(90).Railed(), Bend(30), Bend(-30), Straight(100).Nitro().Railed(), Jump(32).Railed(), Landing(130),
        Straight(192).With(Hazard.Mines).Railed(), Bend(-45), Bend(45), Climb(58).Railed(), Straight(100).Nitro().Railed(),
        Jump(40).Railed(), Landing(120), Bend(35), Bend(-35), Straight(128).With(Hazard.Mines).Railed(),
        Dive(16).Narrow(11).Railed(), Straight(100).Nitro().Railed(), Jump(44).Railed(), Landing(150),
    ]);

    /// <summary>Turns the course to run along +Z with its start just under the world's origin, where a fallen car is put back.</summary>
    private static Matrix4x4 ToWorld { get; } =
        Matrix4x4.CreateTranslation(-Course.Start.Position + Vector3.Down * 0.1f) * Matrix4x4.CreateRotationY(-MathF.PI / 2);

    public static int FinishMark => Course.Marks.Count - 26;

    public static Vector3 Point(float mark, float right = 0, float up = 0) => Vector3.Transform(Course.Point(mark, right, up), ToWorld);

    public static SceneObject Build(SceneObject[] signals)
    {
        var start = Course[Course.StartMark + 5];
        var (finish, end) = (Course[FinishMark], Course[Course.Marks.Count - 2]);
        var buffer = Obstacles.TyreStack.Place().Add(new BoxCollider { Size = new(end.Width + 2, 12, 3) });
        var finishLine = new SceneObject("Finish",
            ArcadeKit.Zone(finish.Width + 2, 30, 2), Effects.ConfettiShower().At(0, 9, 16).Scaled(2));
        return new SceneObject("Course",
            new SceneObject("Road", new SkyDeck(Course, Palette.Grape).Build()).Add(
                start.Put(TrackPieces.Gate("START", start.Width + 1, Palette.Teal).Ghost().Place()),
                finish.Put(TrackPieces.Gate("FINISH", finish.Width + 1, Palette.Coral).Ghost().Place()),
                end.Put(buffer)).Static(),
            new Seascape(Course, level: 4).Build(),
            start.Put(SignalBox(signals), up: 3.4f),
            finish.Put(finishLine.Tagged(Tags.Complete)))
            .Add(Course.Blockages.Select(Spikes))
            .Add(Course.Stretches.Where(stretch => stretch.Leg.Has(Extras.Nitro)).Select(Nitro))
            .Add(Course.Stretches.Where(stretch => stretch.Leg.Kind == LegKind.Gap).Select(RollRamp))
            .At(ToWorld.Translation).Turned(-90);
    }

    public static SceneObject Signal(int place, Color color, Sound sound) =>
        new SceneObject("Signal", SoundSource.OnShow(sound),
            new MeshView(MeshKit.Shared(color, m => m.Ball(0, (1, 1, .5), color.Glowing(), 10))))
            .At(1.3f * (place - 1), 0, -0.3f).Hidden();

    /// <summary>
    /// The road on from a jump's landing, as wide, to where a car taken over the ramp flat out comes down: nobody steers in the air,
    /// and that flight outruns the landing itself.
    /// </summary>
    private static Leg Landing(float length) => Straight(length).Railed() with { Width = Width * Course.LandingWidening };

    /// <summary>Level, since a change of bank would lift the car, and it would be turned out of the bend in the air.</summary>
    private static Leg Bend(float degrees) => Right(MathF.Abs(degrees), radius: 190).Railed() with { Turn = degrees, Bank = 0 };

    private static SceneObject SignalBox(SceneObject[] signals) => new SceneObject("Signals", new MeshView(MeshKit.Shared(m => m
        .Box(0, (4.2, 1.5, .5), Palette.Ink, .15).Row(3, (1.3, 0, 0), k => k.Ball((0, 0, -.25), (.9, .9, .3), Palette.Asphalt, 10))
        .Mirror(k => k.Box((1.5, 1.6, 0), (.12, 2, .12), Palette.Steel))))).Add(signals);

    private static SceneObject Spikes(Blockage blockage) => Course[blockage.Mark].Put(
        new SceneObject("Trap", new Animator(Stab),
            new SceneObject("Warning", new MeshView(MeshKit.Shared(m => m.Tile((0, .04, 0), 7.4, 4.6, Palette.Red.Glowing())))),
            new SceneObject("Spikes", ArcadeKit.Zone(6, 1.2f, 2), Obstacles.Spikes.Ghost().Place(0, 0, 1.7)).Tagged(CarStuntTags.Spikes)),
        right: blockage.Side * Width / 4);

    private static SceneObject Nitro(Stretch stretch)
    {
        var burst = Effects.GlitterBurst().At(0, 1.5f, 0).Scaled(3).Add(SoundSource.OnShow(Sounds.Nitro)).Hidden();
        var marker = Effects.Aura().At(0, 2, 0).Scaled(2).Add(new OffsetOnNormal { offset = 0.1f }).Hidden();
        var pickup = new SceneObject("Nitro", marker,
            ArcadeKit.Spinning(Pickups.Nitro, 1.6f, 2.4f), TrackPieces.BoostPad.Place(0, 0, 2.4), burst)
            .Add(new nos { Max = 70 }, ArcadeKit.Zone(9, 4, 3), new WhenEntered(_ => Switching.ShowOnly([burst, marker], 0)));
        return Course[stretch.From + 10].Put(pickup.Tagged(CarStuntTags.Booster));
    }

    /// <summary>The lip of a jump, between two spinning tyres.</summary>
    private static SceneObject RollRamp(Stretch gap) => Course[gap.From].Put(
        new SceneObject("Lip", new Jump(), ArcadeKit.Zone(Width, 6, 1),
            new WhenEntered(_ => Runtime.Current.Audio.Play(Sounds.Cheer)), Tyre(-1), Tyre(1))
            .Tagged(CarStuntTags.Ramp));

    private static SceneObject Tyre(int side)
    {
        var mesh = MeshKit.Shared(m => m.At(0, (0, 0, 90), k => k
            .Torus(0, 2.2, .8, Palette.Rubber, 14)
            .Around(5, spoke => spoke.Box((0, 0, .9), (.5, .7, 1.8), Palette.Sun))));
        return new SceneObject("Tyre", new tirerotate { Tirespeed = 160 }, new MeshView(mesh)).At(side * (Width / 2 + 1.6f), 0.5f, 0);
    }
}
