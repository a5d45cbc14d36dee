/*
 * Compares skies by placing each one over an identical village, so that only light, air and
 * weather differ between cells. Cells gathers the skies from three sources, Under wraps each in a
 * scene with its rain or snow, and Village builds the land, sea and camera.
 */
using Ombrel.Content.Art;

namespace Ombrel.Playtest.Gallery;

/// <summary>Every sky, over the same village.</summary>
public sealed class SkiesSheet : Sheet
{
    public override int Columns => 5;
    public override (int Width, int Height) CellSize => (400, 225);

    /// <summary>
    /// Every public property of Skies is read as a static Sky, so a property of another type there
    /// would fail at the cast. Weathers and times are crossed: 3 by 4 would make 12 cells.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
    [
        .. typeof(Skies).GetProperties().Select(named => Under(named.Name, () => ((Sky)named.GetValue(null)!).SunAt(25))),
        .. from weather in Enum.GetValues<Weather>()
           from time in Enum.GetValues<TimeOfDay>()
           select Under($"{weather}, {time}", () => Skies.Of(weather, time), weather),
        .. Enumerable.Range(0, Skies.StuntCount).Select(level => Under($"Stunt {level + 1}", () => Skies.Stunt(level))),
    ];

    private static Cell Under(string label, Func<Sky> sky, Weather weather = Weather.Sunny) => Scene(label, () =>
        Village(sky()).Add(weather switch
        {
            Weather.Rain => Effects.Rain(),
            Weather.Snow => Effects.Snow(),
            _ => null,
        }));

    /// <summary>
    /// The camera is tilted up by 5 degrees, which leaves more of the picture to the sky.
    /// </summary>
    public static SceneObject Village(Sky sky) => new(
        "Village",
        new Atmosphere(sky),
        new SceneObject("Camera", new Camera()).At(0, 4, -16).Turned(-5, 0, 0),
        new SceneObject("Sea", new MeshView(MeshKit.Shared(Sea), Material.Water)).Static(),
        new SceneObject("Land", new MeshView(MeshKit.Shared(Land))).Static());

    private static void Sea(MeshKit m) => m.Tile((0, -0.6, 0), 3000, 3000, Palette.Sky.Toward(Palette.Teal, .4));

    /// <summary>
    /// The land's top lies at 0, the sand's at -0.1 and the sea at -0.6, so the sand shows as a
    /// beach only where it juts out past the land, from x 7 to 8.5. The road lies .02 higher than
    /// the land so that the two surfaces don't coincide. House heights repeat as 2, 5, 4, 3 floors.
    /// </summary>
    private static void Land(MeshKit m) => m
        .Box((-93, -1, 150), (200, 2, 400), Palette.Leaf)
        .Box((4, -1, 150), (9, 1.8, 400), Palette.Sand)
        .Tile((-1, .02, 150), 7, 400, Palette.Asphalt)
        .Repeat(16, i => m.At((-12, 0, i * 14), house => House(house, Palette.Brights[i % Palette.Brights.Count], 2 + i * 7 % 4)))
        .Repeat(16, i => m.At((5, 0, 2 + i * 17), tree => tree
            .Cylinder(0, (0, 3, 0), .25, Palette.Bark).Ball((0, 4, 0), 3.4, Palette.Leaf)));

    /// <summary>
    /// Each floor is 3 high, and the panes sit at 4 from the middle, on the face of a wall 8 wide.
    /// </summary>
    private static void House(MeshKit m, Color color, int floors) => m
        .Box((0, floors * 1.5, 0), (8, floors * 3, 8), color, bevel: .15)
        .Box((0, floors * 3, 0), (8.6, .5, 8.6), Palette.Cream, bevel: .1)
        .Repeat(floors, floor => m.Around(4, wall => wall.Row(3, (2.3, 0, 0), pane =>
            pane.Box((0, floor * 3 + 1.6, 4), (1.3, 1.5, .1), Palette.Glass.LitAtNight()))));
}
