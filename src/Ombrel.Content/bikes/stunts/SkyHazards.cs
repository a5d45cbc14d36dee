/*
 * Turns a course's blockages into mines, walls, sliders and hammers, and its nitro and finish
 * stretches into trigger zones with boost pads. Along places a hazard on the side that its
 * blockage names. NitroZones draws its pads' arrows with the two materials held by the Move it is
 * given, so call Arrows once for a level, put that Move in the scene and pass the same one to
 * NitroZones.
 */
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Bikes.Endless;
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Shell.Ui;
using SkiaSharp;

namespace Ombrel.Content.Bikes;

/// <summary>What stands in the way on a stunt track, and the nitro zones.</summary>
public static class SkyHazards
{
    private const float HammerHeight = 10;
    private const float PadScale = 1.7f;

    private static Prop Slider => Prop.Of(m => m.Box((0, 1.3, 0), (3.6, 2.6, 1.6), Palette.Red, .25)
        .Around(2, k => k.Row(3, (1, 0, 0), stripe => stripe.Quad((0, 1.3, .82), .4, 2, Palette.Snow, (0, 0, 20))))
        .Ball((0, 2.8, 0), .6, Palette.Sun.Glowing())).Solid(3.6, 2.6, 1.6);

    /// <summary>
    /// Modelled hanging from a pivot at the origin, so that a swing turns it about the top. The
    /// head's centre is 8.5 below, which is 1.5 above the road once Along lifts the pivot by
    /// HammerHeight.
    /// </summary>
    private static Prop Hammer => Prop.Of(m => m.Cylinder(0, (0, 2 - HammerHeight, 0), .16, Palette.Steel).Ball(0, .9, Palette.Ink)
        .Lathe((0, 1.5 - HammerHeight, 0), (band, _) => band % 2 == 0 ? Palette.Red : Palette.Snow,
            [(.9, -1.6), (1.25, -1.3), (1.25, -.6), (1.25, .6), (1.25, 1.3), (.9, 1.6)], 10, (0, 0, 90)))
        .Solid(3.2, 2.5, 2.4, (0, .25 - HammerHeight, 0));

    /// <summary>The moving ones must be children of the level itself, where its switch looks for them.</summary>
    public static IEnumerable<SceneObject> Along(Course course) => course.Blockages.SelectMany(blockage =>
    {
        var (mark, side) = (course[blockage.Mark], blockage.Side);
        // The phase comes from the mark number, so that hazards at different marks need not move
        // in step.
        var (half, phase) = (mark.Width / 2, Noise.At(blockage.Mark));
        // With a half width of 6, the mines lie 0.2, 1.87, 3.53 and 5.2 from the centre line on
        // two alternating marks, and the wall runs from -0.5 to 6. A hazard with no arm of its own
        // comes out as a hammer.
        return blockage.Hazard switch
        {
            Hazard.Mines =>
                Enumerable.Range(0, 4).Select(i => course[blockage.Mark + i % 2].Put(Mine(), side * (0.2f + i * (half - 1) / 3))),
            Hazard.Walls => [mark.Put(Wall(half + 0.5f), side * (half / 2 - 0.25f))],
            Hazard.Sliders =>
                [mark.Put(Moving(Slider, new() { Slide = half / 2 - 1, Period = 2.2f, Phase = phase }), side * (half / 2 + 0.2f))],
            _ =>
            [
                mark.Put(Moving(Hammer, new() { Swing = 24, Period = 2.6f, Phase = phase }), side * (half - 2), HammerHeight),
                mark.Put(Gantry(half + 1.2f)).Static(),
            ],
        };
    });

    /// <summary>The nitro zones, whose pads' arrows run on toward the finish: those of the last run in gold.</summary>
    public static IEnumerable<SceneObject> NitroZones(Course course, SceneObject camera, Move arrows) =>
        course.Stretches.Where(stretch => stretch.Leg.Has(Extras.Nitro | Extras.Finish) && stretch.Leg.Kind == LegKind.Road)
            .Select(stretch =>
        {
            var isFinish = stretch.Leg.Has(Extras.Finish);
            // The finish zone starts 8 marks into its run, so that run must be longer than this
            // for the zone to have any length.
            var from = stretch.From + (isFinish ? 8 : 0);
            var zone = Zones.Across(course[from], "Nitro", (stretch.To - from) * Course.Spacing, course[from].Width)
                .Add(isFinish ? new triggerNitro_other() : new triggerNitro { MainCam = camera });
            // One pad to three whole marks: 20 marks give 6 pads, at offsets 1 to 16.
            var pads = Enumerable.Range(0, (stretch.To - from) / 3)
                .Select(i => course[from + 1 + i * 3].Put(BoostPad(isFinish ? arrows.new2 : arrows.new1)));
            return new SceneObject("NitroZone", zone).Add(pads).Static();
        });

    /// <summary>Arrows that run forward over the boost pads: the nitro's in aqua, the last run's in gold.</summary>
    public static Move Arrows() => new() { new1 = Arrow(Palette.Aqua), new2 = Arrow(Palette.Sun), scrollSpeed = 0.8f };

    private static SceneObject BoostPad(Material arrows) => new("Boost pad",
        TrackPieces.BoostPlate.Place(scale: PadScale), new SceneObject("Arrows", new MeshView(ArrowStrip, arrows)));

    private static Material Arrow(Color color) =>
        new() { Texture = Chevron, Color = color, Shading = Shading.Unlit, Blend = Blend.Translucent, CastsShadow = false };

    /// <summary>The length of the pad, which holds two tiles of the picture, of an arrow each.</summary>
    private static Mesh ArrowStrip { get; } = new(() =>
    {
        // Length is half the strip's, as z runs from -Length to Length. The second texture
        // coordinate falls from 2 at the rear to 0 at the front, which lays two arrows end to end
        // and needs a texture that tiles.
        const float Half = 1.25f * PadScale, Length = 2.3f * PadScale, Lift = .07f * PadScale, Tiles = 2;
        Vertex Corner(float x, float z) => new(new(x, Lift, z), Vector3.Up, Color.White, new(x < 0 ? 0 : 1, Tiles * (0.5f - z / (2 * Length))));
        return new([Corner(-Half, -Length), Corner(-Half, Length), Corner(Half, Length), Corner(Half, -Length)], [0, 1, 2, 0, 2, 3]);
    });

    private static Texture Chevron { get; } = new(64, 64, canvas =>
    {
        canvas.Clear(SKColors.Transparent);
        canvas.Stroke("M10 54L32 14L54 54", Color.White, 10);
    })
    { Tiles = true };

    /// <summary>
    /// Explosion is handed over as a method, not called here, so no effect is built along with the
    /// mine.
    /// </summary>
    private static SceneObject Mine() => new SceneObject("Mine",
        Pickups.Mine.Ghost().Place(scale: 1.7),
        new SphereCollider { Radius = 0.9f, Centre = Vector3.Up * 0.3f, IsTrigger = true },
        new LANDMINE { Explosion = Explosion }).Static();

    private static SceneObject Explosion() =>
        Effects.Explosion().Add(SoundSource.OnShow(Sounds.Explosion), new MineBlast(), new TimedObjectDestroyer { lifeTime = 4 });

    /// <summary>
    /// Three rows of three boxes, 0.9 high, make up the 2.7 of the solid. With three to a row, i %
    /// 2 gives a chequer.
    /// </summary>
    private static SceneObject Wall(float width) => Prop.Of(width, m => m.Repeat(9, i => m.Box(
        ((i % 3 - 1) * width / 3, .45 + i / 3 * .9, 0), (width / 3, .9, 1.2), i % 2 == 0 ? Palette.Red : Palette.Snow, .08)))
        .Solid(width, 2.7, 1.2).Place().OnLayer(BikeTags.HitLayer).Static();

    private static SceneObject Moving(Prop prop, Patrol patrol) =>
        prop.Place().Add(new Body { Kinematic = true }, patrol).OnLayer(BikeTags.HitLayer);

    private static SceneObject Gantry(float half) => Prop.Of(half, m => m
        .Mirror(k => k.Beam((half, -1, 0), (half, HammerHeight, 0), .6, .6, Palette.Sun))
        .Box((0, HammerHeight + .3, 0), (half * 2 + 1, .7, .9), Palette.Ink)).Place();
}
