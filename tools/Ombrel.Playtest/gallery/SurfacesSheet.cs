/*
 * Tries out what the renderer can draw, one feature or group to a cell: shadings, positions far
 * from the origin, a camera without perspective, lines, textures, a second camera and terrain.
 * Most cells put a subject on the same Stage and vary the camera or the subject, so that a
 * difference between two pictures comes from the feature. The small methods below each build one
 * subject.
 */
using Ombrel.Content.Art;
using SkiaSharp;

namespace Ombrel.Playtest.Gallery;

/// <summary>The materials, lights, lines and cameras that scenes can use.</summary>
public sealed class SurfacesSheet : Sheet
{
    private static readonly Mesh Ball = MeshKit.Make(m => m.Ball((0, 1, 0), 2, Palette.Coral, sides: 14));
    private static readonly Mesh Lawn = MeshKit.Make(m => m.Terrain(0, 60, 60, 1, (_, _) => 0, _ => Palette.Leaf));

    public override int Columns => 3;
    public override (int Width, int Height) CellSize => (560, 315);
    public override int Quality => 0;

    /// <summary>
    /// The far cell moves camera, lawn and balls together, so it should look like the first; jitter
    /// or gaps would point to lost precision in large coordinates.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
    [
        Scene("Lit, flashing, unlit, glass, additive", () => Stage(new(), Balls())),
        Scene("The same, 50 km from the origin", () => new("Far", Stage(new(), Balls()).At(50_000, 300, -50_000))),
        Scene("No perspective, tinted", () => Stage(new() { HalfHeight = 5, Tint = Palette.Sand }, Balls())),
        Scene("Lamp, line and a still as a texture",
            () => Stage(new(), new("Night", new Atmosphere(Skies.Night), Lamp(), Arc(), Poster()))),
        Scene("A second camera", () => Stage(new(), Balls().Add(Inset()))),
        Scene("Terrain", () => Stage(new(), new SceneObject("Hills", Hills()).At(0, -6, 60))),
    ];

    private static SceneObject Stage(Camera camera, SceneObject subject) => new(
        "Stage",
        new SceneObject("Camera", camera).At(0, 4, -8).Turned(16, 0, 0),
        new SceneObject("Lawn", new MeshView(Lawn)).Scaled(0.3f).Static(),
        subject);

    /// <summary>
    /// Five balls 2.5 apart, from x -5 to 5, in the order that the first label names. Glass and
    /// additive get a tint of half alpha.
    /// </summary>
    private static SceneObject Balls()
    {
        var half = Color.White.WithAlpha(0.5f);
        MeshView[] views =
        [
            new(Ball), new(Ball) { Flash = new(0.4f, 0.4f, 0.4f) }, new(Ball, Material.Unlit),
            new(Ball, Material.Glass) { Tint = half }, new(Ball, Material.Additive) { Tint = half },
        ];
        return new SceneObject("Balls", views.Select((view, i) => new SceneObject("Ball", view).At(i * 2.5f - 5, 0, 0))).Static();
    }

    private static SceneObject Lamp() => new SceneObject("Lamp", new Light { Color = Palette.Orange, Intensity = 4 }).At(-4, 1, 0);

    /// <summary>
    /// Angles from 0 to 180 in steps of 10 take 19 points, as both ends count. In degrees that is a
    /// half circle of radius 4, from the right over the top to the left.
    /// </summary>
    private static SceneObject Arc()
    {
        var line = new Line { StartWidth = 0.5f, StartColor = Palette.Aqua, EndColor = Palette.Candy, Glow = 0.5f };
        line.Points.AddRange(Enumerable.Range(0, 19).Select(i => new Vector3(Scalar.Cos(i * 10) * 4, Scalar.Sin(i * 10) * 4, 0)));
        return new("Arc", line);
    }

    private static SceneObject Poster()
    {
        // The hero is rendered into a texture, which an unlit material then shows without the
        // night scene's light on it.
        var still = Texture.Still(256, 256, () => Content.Art.Figures.Heroes.Ombrel.Create().Root);
        Vertex[] corners = [.. new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) }.Select(Corner)];
        var material = new Material { Shading = Shading.Unlit, Blend = Blend.Translucent, Texture = still };
        // Two triangles share the diagonal from corner 0 to corner 2 and make up the square.
        return new("Poster", new MeshView(new(() => new(corners, [0, 1, 2, 0, 2, 3])), material));

        // Texture v runs downwards while y runs up: (0, 0) becomes the top left at (-1.5, 3) and
        // (1, 1) the bottom right at (1.5, 0). The normal points back, towards the stage's camera.
        static Vertex Corner(Vector2 uv) => new(new(uv.X * 3 - 1.5f, 3 - uv.Y * 3, 0), Vector3.Back, Color.White, uv);
    }

    /// <summary>
    /// Looks straight down from 9 up, and draws into a part of the screen only, over the main view.
    /// </summary>
    private static SceneObject Inset() =>
        new SceneObject("Map", new Camera { Viewport = new(0.7f, 0.6f, 0.28f, 0.36f), Order = 1, HalfHeight = 5 })
            .At(0, 9, 0).Turned(90, 0, 0);

    /// <summary>
    /// Heights grow with z: the factor is 0 at z -70 and 20 at z 30, so the ground is low near the
    /// camera and hilly far off. Each layer's texture is a single pixel of plain colour.
    /// </summary>
    private static Terrain Hills() => new(200, 60, (x, z) => Noise.Rolling(x, z, 25) * (z + 70) / 5)
    {
        Layers = [new(new(1, 1, canvas => canvas.Clear(SKColors.YellowGreen))), new(new(1, 1, canvas => canvas.Clear(SKColors.Tan)))],
    };
}
