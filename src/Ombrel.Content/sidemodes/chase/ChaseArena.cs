/*
 * Supplies the chase with its ground, scenery, pickups and map markers. Lands describes each
 * floor, and Floors holds the matching ground textures under the same indices. Field scatters one
 * square of scenery for the floor chosen in Emoji, and EndlessField then keeps moving those
 * objects so that they surround the player. Pickups come from Cash, Gem and Repair, which share
 * Item for their look, trigger and lifetime.
 */
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Chase;
using Ombrel.Kits.Maps;
using SkiaSharp;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Sidemodes.Chase;

/// <summary>The five floors of the police chase, and what stands and lies on each.</summary>
internal static class ChaseArena
{
    /// <summary>The side of the square of scenery that is carried along with the player; its edges are out of sight.</summary>
    private const float FieldSize = 150;

    private static readonly Land[] Lands =
    [
        new(Leaf, [Forest.Oak(0), Forest.Fir, Village.HayBale, Forest.Rock(1)], [Forest.Flowers(Candy), Forest.Tuft, Forest.Flowers(Sun)]),
        new(Sand, [Desert.Cactus, Desert.Palm, Obstacles.Barrel, Forest.Rock(2, Brick)], [Forest.Tuft, Forest.Flowers(Coral), Forest.Tuft]),
        new(Snow.Darker(.06), [Winter.SnowyFir, Winter.Snowman, Winter.IceSpikes, Winter.SnowyRock], [Winter.Drift, Forest.Tuft]),
        new(Candy.Lighter(.45), [CandyLand.Lollipop(Grape), CandyLand.Cupcake(Mint), CandyLand.CandyCane],
            [Forest.Flowers(Cream), Forest.Flowers(Teal)]),
        new(Lime.Toward(Orange, .4), [Forest.StreetTree(Orange), Forest.StreetTree(Red), Obstacles.Crate], [Forest.Toadstool, Forest.Tuft]),
    ];

    /// <summary>
    /// This has to stay below Lands, because static fields are set in the order they are written.
    /// Above it, Lands would still be null and the type would fail to load.
    /// </summary>
    public static readonly Texture[] Floors = [.. Lands.Select(land => Chequers(land.Floor))];

    /// <summary>Dresses the floor that <see cref="Emoji"/> has picked.</summary>
    public static SceneObject Field(SceneObject centre) =>
        new("Field", new EndlessField(centre, FieldSize, () => Scatter(Lands[Emoji.ins!.Floor])));

    public static MapMarker Marker(Color color) => new(Faces.Circle) { Color = color, Size = 11, ClingsToEdge = true };

    public static SceneObject Cash() => Item(Pickups.Notes, Lime, new() { functionParameter = 25 }, Sounds.Note);

    public static SceneObject Gem() => Item(Pickups.Gem, Aqua, new(), Sounds.Reward);

    /// <summary>
    /// Unlike cash and gems, which keep TolmItem's own touchFunction, this names the message itself
    /// and passes 3 with it.
    /// </summary>
    public static SceneObject Repair() =>
        Item(Pickups.Health, Candy, new() { touchFunction = Messages.ChangeHealth, functionParameter = 3 }, Sounds.Heal);

    /// <summary>
    /// The item is changed and becomes part of the new object, so each call needs a fresh TolmItem.
    /// The effect is a function, so the burst is made at pickup and not along with the item.
    /// </summary>
    private static SceneObject Item(Prop prop, Color marker, TolmItem item, Sound sound)
    {
        item.pickupEffect = () => ChaseCars.Passing(Effects.GlitterBurst().At(0, 1.5f, 0).Scaled(2), sound);
        return new(prop.Name, item, ArcadeKit.Spinning(prop, 1.6f, 2.4f), new BlobShadow(1.2f), Effects.Glitter().At(0, 1.6f, 0).Scaled(2),
            new SphereCollider { IsTrigger = true, Radius = 2.6f },
            new MapMarker(Faces.Circle) { Color = marker, Size = 9 },
            new TolmRemoveAfterTime { removeAfterTime = 22 });
    }

    /// <summary>
    /// Lays out a grid of 9 by 9 cells, each about 16.7 wide, around the field's origin. A cell
    /// gets at most one obstacle, a patch if its index is even, and three plants.
    /// </summary>
    private static IEnumerable<SceneObject> Scatter(Land land)
    {
        const int Rows = 9;
        const float Pitch = FieldSize / Rows, StartClearing = 15;
        var chance = new Chance(3);
        for (var i = 0; i < Rows * Rows; i++)
        {
            // Whole-number division turns i into a column and a row from -4 to 4. Index 0 lands at
            // about (-66.7, -66.7), and index 40 in the very middle.
            var middle = new Vector3(i % Rows - Rows / 2, 0, i / Rows - Rows / 2) * Pitch;
            // Heights of 0.02, 0.04 and 0.06 keep patches off the floor and patches of different
            // kinds off each other, since surfaces in one plane would flicker.
            var lift = Vector3.Up * 0.02f * (1 + i % 3);
            // The shift is at most 0.4 of a cell, less than half, so an obstacle stays in its own
            // cell. The middle cell's obstacle can get only about 6.7 from the origin, so the
            // clearing below drops it every time.
            var place = middle + chance.OnDisc(Pitch * 0.4f);
            if (place.Length() > StartClearing) yield return Obstacle(chance.Pick(land.Obstacles)).At(place);
            if (i % 2 == 0) yield return Patch(land.Floor, i % 3).At(middle + lift).Turned(chance.Between(0, 360));
            for (var plant = 0; plant < 3; plant++)
            {
                yield return chance.Pick(land.Plants).Ghost().Place(middle + chance.OnDisc(Pitch * 0.6f), chance.Between(0, 360), 1.5);
            }
        }
    }

    /// <summary>A stretch of ground in another shade, edged with pebbles and tufts.</summary>
    private static SceneObject Patch(Color floor, int kind) => new("Patch", new MeshView(MeshKit.Shared((floor, kind), m =>
    {
        // The kind has to be 0, 1 or 2. The mesh is shared under floor and kind, so nothing else
        // may influence its shape or colour.
        var color = new[] { floor.Darker(.1), floor.Lighter(.22), floor.Toward(Wood, .4) }[kind];
        m.Disc(0, 5, color, 11, MeshKit.FaceUp)
            .Disc((4.5, 0, 2), 3.6, color, 9, MeshKit.FaceUp)
            .Disc((-3, 0, 4), 2.6, color, 8, MeshKit.FaceUp)
            .Around(3, k => k.Lump((4.6, 0, -1.5), (.7, .5, .6), Stone, 4))
            .Around(5, k => k.Add(Forest.Tuft.Mesh, (5.4, 0, 1.2), 0, 1.6).Lump((2.2, 0, 3.4), (.4, .3, .35), Stone.Lighter(.15), 4));
    })));

    private static SceneObject Obstacle(Prop prop)
    {
        var size = prop.Bounds.Size;
        // The tighter limit wins, so a prop is at most 5.5 high and 3.2 wide; small props are
        // enlarged. One that is 11 high and 2 wide gets min(0.5, 1.6), which is 0.5.
        var look = new SceneObject("Look", new MeshView(prop.Mesh)).Scaled(MathF.Min(5.5f / size.Y, 3.2f / size.X));
        // The trigger belongs to the outer object, which the scaling above leaves alone, so its
        // radius is 0.9 whatever the prop's size.
        var reach = new SphereCollider { IsTrigger = true, Radius = 0.9f, Centre = Vector3.Up / 2 };
        return new(prop.Name, look, new BlobShadow(1.8f), reach, new TolmObstacle
        {
            damage = 2,
            removeOnHit = true,
            hitEffect = () => ChaseCars.Passing(Effects.DustPuff().Scaled(3), Sounds.Crash),
        });
    }

    /// <summary>
    /// Two darker squares on the diagonal of a 64 by 64 image make a chequerboard that joins up at
    /// its edges when repeated.
    /// </summary>
    private static Texture Chequers(Color color) => new(64, 64, canvas =>
    {
        var shade = color.Darker(.045);
        using var brush = new SKPaint { ColorF = new(shade.R, shade.G, shade.B) };
        canvas.Clear(new SKColorF(color.R, color.G, color.B));
        canvas.DrawRect(0, 0, 32, 32, brush);
        canvas.DrawRect(32, 32, 32, 32, brush);
    })
    { Tiles = true };

    private sealed record Land(Color Floor, Prop[] Obstacles, Prop[] Plants);

    /// <summary>Moves whatever falls behind the centre to the far side, so that a few hundred objects make a plain without end.</summary>
    private sealed class EndlessField(SceneObject centre, float size, Func<IEnumerable<SceneObject>> scatter) : Behaviour
    {
        /// <summary>
        /// The scatter function reads Emoji.ins when it is called, so waiting for the first frame
        /// gives the floor time to be picked. Emoji has to exist by then.
        /// </summary>
        protected override void OnFirstFrame() => Owner.Add(scatter());

        protected override void OnFrame()
        {
            // Each axis moves by whole field widths, which leaves an object within half a width of
            // the centre. With a size of 150 and the centre at 100, an object at 10 is 0.6 widths
            // behind and goes to 160; at 0.4 it would stay. World and local positions are mixed
            // here, so the field itself must stay unturned and unscaled at the world's origin.
            foreach (var item in Owner.Children) item.LocalPosition += Vector3.Round((centre.Position - item.LocalPosition) / size) * size;
        }
    }
}
