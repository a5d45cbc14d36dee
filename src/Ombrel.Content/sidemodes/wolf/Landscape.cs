/*
 * Makes the valley for one biome: painted ground, a collider to walk on, the river, landmarks and
 * planting. Scattered and some fixed loops choose the places, and Plant takes turn and size from
 * Noise by seed, so a biome yields the same valley at each build. Trees, Stones and Planks are
 * shared materials that WT_GameManager can recolour by the group. Chart paints the same ground for
 * the minimap. Root and Rocks start hidden.
 */
using Ombrel.Content.Art.Scenery;
using Ombrel.Game.Sidemodes.Wolf;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The ground, the river and everything that stands on them, dressed for one environment.</summary>
internal sealed class Landscape
{
    private const int BridgeLength = 22, MonumentRadius = 28;

    public readonly Material Trees = new(), Stones = new(), Planks = new();
    public readonly Terrain Terrain;
    public readonly SceneObject Root;

    /// <summary>The standing stones round the dens.</summary>
    public readonly SceneObject Rocks;

    private readonly Biome biome;

    public Landscape(Biome biome)
    {
        // Set before the rest, because the planting methods run further down in this constructor
        // read it.
        this.biome = biome;
        // Layers come in pairs in Biome.All order, covered ground and then bare, so the biome at
        // index 2 owns layers 4 and 5.
        Terrain = new(Wilds.Size, Wilds.Cells, Wilds.HeightAt)
        {
            Layers = [.. Biome.All.SelectMany(each => new[] { Layer(each, isBare: false), Layer(each, isBare: true) })],
            Cover = Wilds.Bareness,
        };
        Rocks = new SceneObject("Rocks", Wilds.Dens.SelectMany(StoneCircle)).Static().Hidden();
        // The height field starts at its corner, so it is moved back by half the size to lie
        // centred on the origin.
        var footing = new SceneObject("Footing", new HeightFieldCollider { Heights = Wilds.Heights, CellSize = Wilds.Cell });
        Root = new SceneObject("Env",
            new SceneObject("Terrain", new TerrainTexture(), Terrain),
            footing.At(-Wilds.Size / 2, 0, -Wilds.Size / 2),
            new SceneObject("Scenery", [.. Landmarks(), .. Woods(), .. Banks(), .. Undergrowth()]).Static(),
            Rocks,
            Effects.Fire().At(Wilds.Camp + Vector3.Up * 0.4f).Add(new Light { Color = Palette.Orange, Range = 14, Halo = 0 })).Hidden();
    }

    /// <summary>A plain colour for each environment.</summary>
    public static Texture[] Tints(Func<Biome, Color> tint) => [.. Biome.All.Select(each => Swatch(tint(each)))];

    public static Texture Swatch(Color color) => Painted(1, (_, _) => color);

    /// <summary>The valley from above, for the minimap.</summary>
    public Texture Chart() => Painted(170, (u, v) =>
    {
        // V runs down the picture while Z grows towards its top, hence 0.5 - v beside u - 0.5.
        var place = Wilds.On((u - 0.5f) * Wilds.Size, (0.5f - v) * Wilds.Size);
        var land = Color.Mix(biome.GroundAt(place, false), biome.GroundAt(place, true), Wilds.Bareness(place, Vector3.Up));
        // The stronger darkening past Reach marks the edge of the hunting ground on the map.
        return (place.Y < Wilds.WaterLevel ? biome.Water : land).Darker(place.Flat.Length() > Wilds.Reach ? .5 : .18);
    });

    /// <summary>
    /// The picture starts at the middle of the valley and wraps round, so fractions above a half
    /// stand for the negative side: u = 0.75 becomes 0.75 - 1 = -0.25 of the size.
    /// </summary>
    private static TerrainLayer Layer(Biome of, bool isBare) => new(
        Painted(2 * Wilds.Cells, (u, v) => of.GroundAt(new Vector3(u - MathF.Round(u), 0, v - MathF.Round(v)) * Wilds.Size, isBare)),
        Wilds.Size);

    private static Texture Painted(int side, Func<float, float, Color> colorAt) => new(side, side, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint();
        for (var pixel = 0; pixel < side * side; pixel++)
        {
            var (y, x) = Math.DivRem(pixel, side);
            // Samples the middle of the pixel, so a side of 1 asks for the colour at (0.5, 0.5).
            // Alpha is not carried over, and the pixel comes out opaque.
            var color = colorAt((x + 0.5f) / side, (y + 0.5f) / side);
            paint.ColorF = new(color.R, color.G, color.B);
            canvas.DrawRect(x, y, 1, 1, paint);
        }
    });

    /// <summary>One place in each square of a grid, with a number of its own.</summary>
    private static IEnumerable<(Vector3 Place, int Seed)> Scattered(float spacing, float reach)
    {
        var half = (int)(reach / spacing);
        for (var x = -half; x <= half; x++)
        {
            for (var z = -half; z <= half; z++)
            {
                // The spacing is part of the seed so that Woods and Undergrowth draw different
                // luck: x 1, z 2 at spacing 11.5 gives 977 + 62 + 11603 = 12642.
                var seed = x * 977 + z * 31 + (int)(spacing * 1009);
                // Noise channels 1 and 2 shift the place, callers draw their luck from 3, and
                // Plant uses 4 and 5. A new choice needs another channel, or it will go hand in
                // hand with one of these.
                var place = Wilds.On((x + 0.7f * Noise.At(seed, 1)) * spacing, (z + 0.7f * Noise.At(seed, 2)) * spacing);
                if (place.Flat.Length() < reach) yield return (place, seed);
            }
        }
    }

    /// <summary>
    /// Sinks the plant a little, in proportion to its scale, so its foot does not hover on a slope.
    /// Scale 2 with a noise of 0.5 gives 2 * (0.8 + 0.225) = 2.05. Without a material, the prop's
    /// own is replaced by null.
    /// </summary>
    private static SceneObject Plant(Prop prop, Vector3 place, int seed, float scale, Material? material = null) =>
        (prop with { Material = material })
            .Place(place - Vector3.Up * 0.06f * scale, Noise.At(seed, 4) * 360, scale * (0.8 + 0.45 * Noise.At(seed, 5)));

    /// <summary>Its trunk is slim enough for the camera to pass by, and the camera keeps out of its crown.</summary>
    private SceneObject Tree(Prop prop, Vector3 place, int seed) => Plant(prop.Screened(), place, seed, 1.95f, Trees)
        .Add(new CapsuleCollider { Radius = 0.19f, Height = 4, Centre = Vector3.Up * 1.5f });

    private IEnumerable<SceneObject> Landmarks()
    {
        // A straight strip pushed along Z by RiverAt at each X, the same function that Banks uses,
        // so water and shore bend together.
        var water = MeshKit.Shared(biome.Water, m => m.Warp(point => point + Vector3.Forward * Wilds.RiverAt(point.X), k => k
            .Terrain((0, Wilds.WaterLevel, 0), Wilds.Size, 18, 6, (_, _) => 0, _ => biome.Water)));
        yield return new("River", new MeshView(water, Material.Water));
        var bridge = Village.Bridge(BridgeLength) with { Material = Planks };
        yield return bridge.Place((0, Wilds.BankHeight - 0.1f, 0)).Scaled(1.4f, 1.2f, 1.2f);
        yield return biome.Horizon.Ghost().Place();
        yield return Village.Campfire.Place(Wilds.Camp, scale: 1.6);
        yield return biome.Home.Place(Wilds.On(Wilds.Camp + new Vector3(7, 0, 3)), yaw: -115, scale: 1.5);
        yield return Forest.Log.Place(Wilds.On(Wilds.Camp + new Vector3(-1, 0, 4.5f)), scale: 1.2);
        // Steps of 24 degrees go once round in 15 places, which is 5 monuments used 3 times; more
        // kinds would begin a second lap.
        for (var i = 0; i < 3 * biome.Monuments.Length; i++)
        {
            var place = Wilds.On(Vector3.FromYaw(i * 24 + 5) * (Wilds.Reach + 42 + 10 * Noise.At(i)));
            // Takes the lowest of eight ground heights round the monument, so on a slope it sinks
            // in on the high side and does not hang over the low one.
            var foot = Enumerable.Range(0, 8).Min(side => Wilds.On(place + Vector3.FromYaw(side * 45) * MonumentRadius).Y);
            yield return Plant(biome.Monuments[i % biome.Monuments.Length].Ghost(), place with { Y = foot }, i, 1.7f);
        }
    }

    private IEnumerable<SceneObject> Woods()
    {
        foreach (var (place, seed) in Scattered(11.5f, Wilds.Reach + 44))
        {
            var luck = Noise.At(seed, 3);
            if (place.Flat.Length() > Wilds.Reach + 12)
            {
                // Density is squared, so the rim thins out faster than the woods inside: 0.8 gives
                // 0.7 * 0.64 = 0.448.
                if (luck < 0.7f * biome.Density * biome.Density && place.Y > Wilds.BankHeight)
                    yield return Plant(Noise.Pick(biome.Rim, seed).Ghost(), place, seed, 2, Trees);
            }
            else if (Wilds.IsVacant(place))
            {
                // One draw decides all three: at density 0.8, luck below 0.44 is a tree, above
                // 0.88 a boulder, and between them a shrub.
                if (luck < 0.55f * biome.Density) yield return Tree(Noise.Pick(biome.Trees, seed), place, seed);
                else if (luck > 0.88f) yield return Plant(biome.Boulder, place, seed, 1.9f, Stones);
                else yield return Plant(Noise.Pick(biome.Shrubs, seed).Ghost(), place, seed, 1.6f);
            }
        }
    }

    private IEnumerable<SceneObject> Banks()
    {
        for (var i = -20; i <= 20; i++)
        {
            var (x, side) = (i * 6 + 3 * Noise.At(i), i % 2 == 0 ? 1 : -1);
            // Leaves the banks clear near X 0, where the bridge stands.
            if (Math.Abs(i) < 2) continue;
            var shore = Wilds.On(x, Wilds.RiverAt(x) + side * 6.4f);
            yield return i % 3 == 0 ? Plant(biome.Boulder.Ghost(), shore, i, 0.8f, Stones) : Plant(biome.Small[0], shore, i, 3.4f);
            // Picks 3, 8, 13 and 18 either way from zero, on the bank across from the shore plant:
            // at 3 the side is -1, so the boulder stands at -6.4 from the river and the tree at
            // +10.
            if (Math.Abs(i) % 5 == 3) yield return Tree(biome.Riverside, Wilds.On(x, Wilds.RiverAt(x) - side * 10), i);
        }
    }

    private IEnumerable<SceneObject> Undergrowth() =>
        from spot in Scattered(5.5f, Wilds.Reach + 4)
        where Noise.At(spot.Seed, 3) < 0.6f * biome.Density && Wilds.Bareness(spot.Place, Vector3.Up) < 0.2f
        select Plant(Noise.Pick(biome.Small, spot.Seed).Ghost(), spot.Place, spot.Seed, 1.5f);

    /// <summary>
    /// Adding the den's X to the yaw turns the circles differently from den to den, though the
    /// seeds 0 to 3 recur at each.
    /// </summary>
    private IEnumerable<SceneObject> StoneCircle(Vector3 den) => Enumerable.Range(0, 4).Select(i =>
        Plant(biome.Boulder, Wilds.On(den + Vector3.FromYaw(i * 90 + den.X) * 10), i, 1, Stones).Scaled(1.2f, 2.1f, 1.2f));
}
