/*
 * Stages one parade twice on a street corner, once standing and facing the viewer, once running
 * and seen from behind. Parade places the stars and townsfolk, and Moving creates each figure with
 * its animator still running. The scene then plays for 0.9 seconds, which lets the poses develop.
 */
using Ombrel.Content.Art;
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>The cast in motion on the street corner: from the front, and from behind as a player follows it.</summary>
public sealed class CastSheet : Sheet
{
    public override int Columns => 1;
    public override int Quality => 0;
    public override (int Width, int Height) CellSize => (1280, 720);

    public override IEnumerable<Cell> Cells() =>
    [
        Scene("Meeting", () => StreetSheet.Seen(Parade(yaw: 180, speed: 0), (0, 1.5, -5), (0, 1.3, 2)), seconds: .9f),
        Scene("Running", () => StreetSheet.Seen(Parade(yaw: 0, speed: 6), (0, 2.6, -6), (0, 1.2, 2)), seconds: .9f),
    ];

    /// <summary>
    /// Yaw and speed apply to the stars only; the townsfolk walk at 1.3 in both scenes. They stand
    /// in three rows, at z 6, 9 and 12: person 4 gets x = 4 * 1.7 - 10 = -3.2, z = 6 + 1 * 3 = 9
    /// and a turn of 280 degrees.
    /// </summary>
    private static SceneObject Parade(float yaw, float speed)
    {
        (FigureModel Model, Xyz At)[] stars =
        [
            (Heroes.Ombrel, (0, 0, -1.5)), (Heroes.Gorilla, (-1.9, 0, .4)), (Heroes.Robot, (1.6, 0, .6)), (Heroes.Tiger, (3.8, 0, .6)),
            (Wolves.Skins[1], (-3.2, 0, -.6)), (Riders.All[0], (-5, 0, 1.6)),
        ];
        // The box is 2 high and centred at -1, so its top lies at 0, the height at which the
        // figures are placed.
        return new SceneObject("Parade", StreetCorner.Build(traffic: false),
            new BoxCollider { Centre = new(0, -1, 0), Size = new(50, 2, 50) })
            .Add(stars.Select(star => Moving(star.Model, speed).At(star.At).Turned(yaw)))
            .Add(Townsfolk.All.Select((person, i) => Moving(person, 1.3f).At(i * 1.7f - 10, 0, 6 + i % 3 * 3).Turned(i * 70)));
    }

    private static SceneObject Moving(FigureModel model, float speed)
    {
        var figure = model.Create();
        figure.Animator.Set("speed", speed);
        return figure.Root;
    }
}
