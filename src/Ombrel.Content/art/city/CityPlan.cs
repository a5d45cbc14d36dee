namespace Ombrel.Content.Art.City;

/// <summary>
/// A town drawn as a map, one letter to a block and the far (+Z) row first, centred on the origin:
/// Shops, Towers, Houses, Park, sQuare, Fair, Docks, and a dot for an empty block.
/// </summary>
public sealed class CityPlan(params string[] rows)
{
    private const string Letters = "STHPQFD.";

    public int Columns => rows[0].Length;
    public int Rows => rows.Length;

    public Vector3 BlockCentre(int column, int row) => new Vector3(column - (Columns - 1) / 2f, 0, (Rows - 1) / 2f - row) * Roads.Pitch;

    public CityBlock Block(int column, int row) => new((District)Letters.IndexOf(rows[row][column]), row * Columns + column);

    /// <summary>All the blocks and the ring road, on one seamless solid floor at height 0.</summary>
    public SceneObject Build()
    {
        const float Rim = (Roads.HalfWidth + Roads.Verge) * 2;
        var floor = new Vector3(Columns * Roads.Pitch + Rim, 2, Rows * Roads.Pitch + Rim);
        var city = new SceneObject("City", new BoxCollider { Size = floor, Centre = -Vector3.UnitY });
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                city.Add(Block(column, row).Build().Add(RingRoad(column, row)).At(BlockCentre(column, row)));
        return city.Static();
    }

    private IEnumerable<SceneObject> RingRoad(int column, int row)
    {
        bool[] isOutermost = [row == 0, column == Columns - 1, row == Rows - 1, column == 0];
        for (var side = 0; side < 4; side++)
        {
            if (isOutermost[side]) yield return Roads.Edge.Place(yaw: side * 90);
            if (isOutermost[side] && isOutermost[(side + 1) % 4]) yield return Roads.EdgeCorner.Place(yaw: side * 90);
        }
    }
}
