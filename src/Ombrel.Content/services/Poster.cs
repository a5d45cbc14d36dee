/*
 * Holds the fixed list of house advertisements and hands them out in turn. Next() moves one shared
 * counter, so banners, rectangles and full-screen cards all draw from the same rotation. Each
 * poster's model is given as a function, which Picture passes on to be photographed.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Content.Services;

/// <summary>One of the house advertisements, each for a mode of the game itself.</summary>
internal sealed record Poster(string Title, string Slogan, Color Color, Func<SceneObject> Model)
{
    private static readonly Poster[] All =
    [
        new("SKY STUNTS", "Flip, fly and parachute down 15 tracks above the clouds.", Palette.Sky, () => Motorbikes.Build(4).Root),
        new("ROBOT MISSIONS", "Transform, take aim and save the city in 19 battles.", Palette.Coral, () => Heroes.Robot.Create().Root),
        new("WOLF HUNT", "Run with the wild, and be the terror of the valley.", Palette.Pine, () => Wolves.Skins[0].Create().Root),
        new("POLICE CHASE", "How long can you stay ahead of the sirens?", Palette.Grape, () => Traffic.Police().Build().Root),
        new("FREE ROAM", "A whole city to run, drive and fly through.", Palette.Teal, () => RobotVehicles.Jet.Build().Root),
    ];

    private static readonly RunWide<int> Shown = new();

    /// <summary>
    /// Set once per poster, so a poster that comes round again reuses its picture.
    /// </summary>
    public Picture Picture { get; } = Texture.Still(480, 400, Model);

    /// <summary>
    /// Counts of 4, 5 and 6 pick posters 4, 0 and 1.
    /// </summary>
    public static Poster Next() => All[Shown.Value++ % All.Length];
}
