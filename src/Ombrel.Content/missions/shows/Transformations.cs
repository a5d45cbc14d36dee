/*
 * Builds a self-contained stage for each Morph value and gives the level templates for them. Stage
 * picks Fold, Unfold or Change to make the cast and to fill the matching fields of
 * RoboToQuadTransform, which runs the sequence. Round that cast it sets particles, an orbiting
 * camera, a caption, a halo and a dark dome, all sized by the larger of the two shapes. Letterbox
 * and Flourish also serve the opening cutscene.
 */
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Missions;

/// <summary>The eighteen stages on which the player changes shape, each with its own camera.</summary>
public static class Transformations
{
    /// <summary>
    /// The orbit clip and TransformationStage both take this angle, so they agree on how far the
    /// camera swings.
    /// </summary>
    private const float OrbitArc = 70;

    private static readonly Clip Orbit = new Clip("orbit", 7.5f).Turn(Clip.Self, (0, 0, 0, 0), (7.5f, 0, OrbitArc, 0));

    /// <summary>
    /// The tint changes only the alpha, from 0 to .72, as the dome's colour is in its mesh.
    /// </summary>
    private static readonly Clip Dimming = new Clip("dim", .6f)
        .Value(Clip.Self, (dome, alpha) => dome.Get<MeshView>().Tint = Color.White.WithAlpha(alpha), (0, 0), (.6f, .72f));

    /// <summary>
    /// Two-sided, because the camera stands inside the dome and sees its inner faces.
    /// </summary>
    private static readonly Material Shade =
        new Material { Shading = Shading.Unlit, Blend = Blend.Translucent, TwoSided = true, CastsShadow = false }.Share();

    private static readonly string[] Lines = ["Here we go!", "Change time!", "Watch this!", "Shape up!", "All change!", "Hold tight!"];
    private static readonly Sound[] Cries = [.. Lines.Select(line => Babble.Say(line))];

    /// <summary>
    /// The templates follow the numeric order of Morph. Stage and the canvas lookup sit inside the
    /// lambda, so they run when a template is used and not here.
    /// </summary>
    public static void AddTo(OpenWorld world) =>
        world.Level.Transform = [.. Enum.GetValues<Morph>().Select(code => (Template)(() => Stage(code, world.Screen.Get<Canvas>())))];

    /// <summary>Black bars above and below, with a caption on the lower one.</summary>
    public static SceneObject Letterbox(string caption) => Ui.Layer("Letterbox",
        Bar(Anchor.Top).SlidesIn(0, 80),
        Bar(Anchor.Bottom).SlidesIn(0, -80).Add(Ui.Text(caption, 34).Wide(760).Tinted(Palette.Sun)));

    /// <summary>
    /// Letterbox slides each bar by 80, more than its height of 76, so it starts wholly beyond the
    /// edge.
    /// </summary>
    private static SceneObject Bar(Vector2 edge) => Ui.Picture(Faces.Plain, 4000, 76).Tinted(Palette.Ink).Pin(edge);

    private static SceneObject Stage(Morph code, Canvas hud)
    {
        var ((from, to), sequence) = (Bodies.Of(code), new RoboToQuadTransform());
        var size = MathF.Max(from.Size, to.Size);
        var particles = Particles(size);
        // The order of the tests matters: a morph that leads to a vehicle folds even if it is also
        // offered, and whatever passes neither test unfolds.
        SceneObject[] cast = code.LeadsToVehicle ? Fold(code, sequence, to, particles)
            : code.IsOffered ? Change(code, sequence, from, to, particles)
            : Unfold(code, sequence, from, particles);

        // A size of 2 gives a distance of 5.7 and a dome of 8.7, which keeps the camera within the
        // dome.
        var distance = 3.8f + size * .95f;
        var pivot = new SceneObject("Pivot", new Animator(Orbit)).Turned(135);
        var camera = new SceneObject("Camera", new Camera { Order = 1, FieldOfView = 55 },
            new FollowCamera { Target = pivot, Distance = distance, LookHeight = 1.5f + size * .15f, Tilt = 6 }).Tagged(Tags.MainCamera);
        var caption = Ui.Screen(Letterbox(code.IsOffered ? to.Name + "!" : "BACK ON TWO FEET!"));
        return new SceneObject($"{code}", new TransformationStage(pivot, OrbitArc), sequence, new Eclipse(hud))
            .Add([.. cast, particles, pivot, camera, caption, Halo(size), Dusk(distance + 3)]);
    }

    /// <summary>
    /// Each case fills three fields in one go with the robot, the vehicle and the particles. The
    /// last case takes every code not named, so a new vehicle without its own case would land in
    /// the quad's fields.
    /// </summary>
    private static SceneObject[] Fold(Morph code, RoboToQuadTransform links, Shape to, SceneObject particles)
    {
        var cast = (Robot: Acts.Leaving(Bodies.Robot, 2).Hidden(), Vehicle: Acts.Arriving(to, 2), particles);
        _ = code switch
        {
            Morph.ToCar => (links.CarSpider, links.Car, links.CarParticle) = cast,
            Morph.ToTruck => (links.TruckSpider, links.Truck, links.TruckParticle) = cast,
            Morph.ToJet => (links.JetSpider, links.Plane, links.JetParticle) = cast,
            Morph.ToTiger => (links.DinoSpider, links.Dino, links.DinoParticle) = cast,
            Morph.ToBike => (links.BikeSpider, links.Bike, links.BikeParticle) = cast,
            _ => (links.QuadSpider, links.Quadbike, links.QuadParticle) = cast,
        };
        // The fields let the sequence find the figures, while the returned array makes them
        // children of the stage; a figure needs both.
        return [cast.Robot, cast.Vehicle, links.OmbrelHero = Acts.Leaving(Bodies.Hero, 2).Hidden()];
    }

    /// <summary>
    /// The reverse of Fold: the vehicle leaves and the robot arrives. Here the unnamed codes fill
    /// the jet's fields.
    /// </summary>
    private static SceneObject[] Unfold(Morph code, RoboToQuadTransform links, Shape from, SceneObject particles)
    {
        var cast = (Vehicle: Acts.Leaving(from, 4), Robot: Acts.Arriving(Bodies.Robot, 1.2f), particles);
        _ = code switch
        {
            Morph.FromCar => (links.CarToHero, links.CarHero, links.CParticle) = cast,
            Morph.FromBike => (links.BikeToHero, links.BikeHero, links.BParticle) = cast,
            Morph.FromTiger => (links.DinoToHero, links.DinoHero, links.DParticle) = cast,
            Morph.FromTruck => (links.TruckToHero, links.TruckHero, links.TParticle) = cast,
            Morph.FromQuad => (links.QuadToHero, links.QuadHero, links.QParticle) = cast,
            _ => (links.JetToHero, links.JetHero, links.JParticle) = cast,
        };
        return [cast.Vehicle, cast.Robot, links.OmbrelHero = Acts.Arriving(Bodies.Hero, 1.2f)];
    }

    private static SceneObject[] Change(Morph code, RoboToQuadTransform links, Shape from, Shape to, SceneObject particles)
    {
        // Both shapes live in one object, so the sequence gets a single figure and its particles,
        // in one of two pairs of fields.
        var stage = new SceneObject("Stage", Acts.Change(from, to));
        if (code is Morph.HeroToRobot or Morph.HeroToGorilla or Morph.GorillaToRobot)
            (links.OmbrelToHero, links.OParticle) = (stage, particles);
        else (links.HerotoOmbrel, links.HParticle) = (stage, particles);
        return [stage];
    }

    /// <summary>It hides itself again, so that a sequence can set it off twice.</summary>
    private static SceneObject Particles(float size) =>
        new SceneObject("Particles", Flourish().Scaled(.9f + size * .2f), SoundSource.OnShow(Sounds.PowerUp), new QuorvaOffme()).Hidden();

    /// <summary>A shock wave and a spray of stars that leave the figure in plain sight.</summary>
    public static SceneObject Flourish()
    {
        // The first child is hidden by its index, so this relies on the order in which the effect
        // adds its parts.
        var burst = Effects.Transformation();
        burst.Children[0].Hide();
        return burst.Add(Effects.GlitterBurst().At(0, 1.2f, 0));
    }

    /// <summary>A dark dome round stage and camera, which dims the world beyond it.</summary>
    private static SceneObject Dusk(float radius) => new SceneObject("Dusk",
        new MeshView(MeshKit.Shared(m => m.Ball(0, 2, Palette.Ink.Toward(Palette.Grape, .2), 16)), Shade) { Tint = Color.Clear },
        new Animator(Dimming)).Scaled(radius);

    private static SceneObject Halo(float size) => new("Halo",
        new GrowsIn(.5f), new SoundSource(), new QuorvaRandom_Voice { clip = Cries },
        Effects.Aura().Scaled(.6f + size * .2f),
        Runes.Place().Scaled(1 + size * .45f, 1.5f, 1 + size * .45f)
            .Add(new QuorvaFanRotate { speed = 1.5f, RotateAxis = QuorvaFanRotate.Axis.Y }));

    /// <summary>
    /// The disc has radius 1, so Halo's scale is also its radius: 1.9 for a size of 2. The rings
    /// lie .02 above the disc to keep the surfaces from flickering through each other.
    /// </summary>
    private static Prop Runes => Prop.Of(m => m
        .Disc((0, .08, 0), 1, Palette.Ink.Toward(Palette.Cobalt, .3).Glowing(), 40, MeshKit.FaceUp)
        .Torus((0, .1, 0), 1, .012, Palette.Aqua.Glowing(), 40, tubeSides: 4)
        .Torus((0, .1, 0), .84, .008, Palette.Sky.Glowing(), 40, tubeSides: 4)
        .Around(12, k => k.Tile((0, .1, .92), .1, .06, Palette.Aqua.Glowing())));
}
