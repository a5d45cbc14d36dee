using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The showrooms' hall: a lit turntable before a curved wall, with its own camera and light. Models face +Z on it.</summary>
public sealed class Stage
{
    /// <summary>Degrees in each physics step, for the turntable and whatever stands on it.</summary>
    private const float TurnRate = 0.45f;

    private const double Top = .24, WallRadius = 8.5;
    private const int Bays = 24;

    public readonly SceneObject Root;
    public readonly SceneObject Camera =
        new SceneObject("Camera", new Camera { ShadowReach = 24 }, new Lens()).At(0, 1.8f, 7.3f).Turned(7, 180, 0);

    /// <summary>The middle of the turntable's top.</summary>
    public readonly SceneObject Spot = new SceneObject("Spot").At(0, (float)Top, 0);

    public readonly SceneObject Turntable = new("Turntable", new MeshView(MeshKit.Shared(Table)));
    public readonly SceneObject Sparkle =
        new("Sparkle", Effects.Glitter().At(-2, 1.6f, -4).Scaled(1.6f), Effects.Glitter().At(2, 1.6f, -4).Scaled(1.6f));

    /// <summary>Colours the hall's lamps.</summary>
    public readonly Material Lamps = new() { Shading = Shading.Unlit, CastsShadow = false, Color = Palette.Cream };

    public Stage() => Root = new("Stage",
        new Atmosphere(new Sky { SunYaw = -30, SunHeight = 48, Clouds = 0 }),
        Camera,
        new SceneObject("Hall", new MeshView(MeshKit.Shared(Hall)), new BoxCollider { Size = new(4, 2 * (float)Top, 4) }).Static(),
        new SceneObject("Lamps", new MeshView(MeshKit.Shared(Lights), Lamps)),
        new SceneObject(
            "Rays", new MeshView(MeshKit.Shared(Rays), Material.Unlit), new FanRotate { RotateAxis = FanRotate.Axis.Z, speed = .1f })
            .At(0, 1.3f, 1.62f - (float)WallRadius),
        Turning(Turntable), Sparkle, Spot);

    /// <summary>Lets a model turn with the turntable.</summary>
    public static SceneObject Turning(SceneObject model) => model.Add(new RotateAlways { yRotation = true, speed = TurnRate });

    /// <summary>Stands a page's models on the turntable for as long as the page shows.</summary>
    public SceneObject Presenting(params IEnumerable<IPiece> models)
    {
        var group = new SceneObject("Models", models).Hidden();
        Spot.Add(group);
        return new("Presenter", new WhenShown(group.Show, group.Hide));
    }

    private static void Table(MeshKit m) => m
        .Flat(k => k.Lathe(0, (band, side) => band == 1 && side % 2 == 0 ? Palette.Sun.Glowing() : Palette.Snow,
            [(1.75, 0), (1.75, .08), (1.7, .16), (1.6, Top)], 36))
        .Disc((0, Top + .004, 0), 1.5, Palette.Sky.Lighter(.45), 36, MeshKit.FaceUp)
        .Decal((0, Top + .008, 0), Palette.Snow, Outline.Star(1.4, 12, .72), MeshKit.FaceUp);

    private static void Hall(MeshKit m)
    {
        var (wall, floor) = (Palette.Cobalt.Toward(Palette.Grape, .5), Palette.Cobalt.Darker(.45));
        m.Lathe(0, (ring, _) =>
            floor.Toward(Palette.Sky, .1 * ring), [(14, 0), (6, .001), (4.9, .002), (3.8, .003), (2.7, .004), (0, .005)], 48);
        InEachBay(m, (bay, i) => bay
            .Quad((0, 5, -WallRadius), 2.4, 10, wall.Darker(i % 2 == 0 ? .3 : .42).Glowing())
            .Decal((0, 2 + i % 2 * 1.3, .05 - WallRadius), Palette.Brights[i % Palette.Brights.Count].Glowing(), Outline.Star(.3))
            .Box((0, .3, .2 - WallRadius), (2.3, .6, .4), wall, .06)
            .Box((1.12, 5, .1 - WallRadius), (.44, 10, .3), wall.Darker(.2), .05));
        m.At((0, 1.3, 1.6 - WallRadius), halo => halo
            .Disc(0, 3, Palette.Sky.Glowing(), 40)
            .Torus(0, 3.1, .26, wall.Darker(.25), 40, (90, 0, 0)));
    }

    private static void Rays(MeshKit m) =>
        m.Repeat(10, i => m.Decal(0, Palette.Sky.Lighter(.3), [(0, 0), .. Outline.Arc(0, 0, 3, 36 * i, 36 * i + 18, 2)]));

    private static void Lights(MeshKit m)
    {
        m.At((0, 1.3, 1.9 - WallRadius), (90, 0, 0), halo =>
            halo.Around(28, bulb => bulb.Disc((0, 0, 3.1), .13, Color.White, 10, MeshKit.FaceUp)));
        InEachBay(m, (bay, _) => bay.Row(7, (0, .62, 0), bulb => bulb.Disc((1.12, 2.9, .27 - WallRadius), .09, Color.White)));
    }

    /// <summary>Only the far half of the round hall is built: the camera never sees the rest, and the light comes in there.</summary>
    private static void InEachBay(MeshKit m, Action<MeshKit, int> build) =>
        m.Repeat(Bays / 2 + 3, i => m.At(0, (0, (i - Bays / 4 - 1) * 360.0 / Bays, 0), bay => build(bay, i)));

    /// <summary>Keeps the model in scale with the widgets round it, which shrink in a narrow window.</summary>
    private sealed class Lens : Behaviour
    {
        private const float UsualSlope = 0.325f, UsualHeight = 720, WidestView = 62;

        protected override void OnEnable() => OnAfterFrame();

        protected override void OnAfterFrame()
        {
            var slope = UsualSlope * Runtime.Screen.Height / Runtime.Interface.Scale / UsualHeight;
            Owner.Get<Camera>().FieldOfView = MathF.Min(WidestView, 2 * MathF.Atan(slope) * Scalar.ToDegrees);
        }
    }
}
