/*
 * Photographs props straight from the classes that make them. Props calls their public static
 * methods by reflection, with arguments invented by Example, and Cells turns each prop into a view
 * labelled with its name and triangle count. Sheets mostly just name their maker classes; some add
 * props that reflection alone would miss, or change the yaw.
 */
using System.Reflection;
using Ombrel.Content.Art;
using Ombrel.Content.Art.City;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Scenery;

namespace Ombrel.Playtest.Gallery;

/// <summary>Shows every prop that some classes offer, so that a new one needs no line here.</summary>
public abstract class PropSheet(params Type[] makers) : Sheet
{
    public override int Columns => 8;
    public override (int Width, int Height) CellSize => (240, 240);

    protected virtual float Yaw => 38;

    /// <summary>
    /// Only methods declared to return exactly Prop count, so helpers that return a mesh or a list
    /// are passed over.
    /// </summary>
    public virtual IEnumerable<Prop> Props() => makers
        .SelectMany(maker => maker.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.ReturnType == typeof(Prop))
        .Select(method => (Prop)method.Invoke(null, [.. method.GetParameters().Select(Example)])!);

    public override IEnumerable<Cell> Cells() => Props()
        .Select(prop => View($"{prop.Name} ({prop.Mesh.Data.TriangleCount})", () => prop.Place(), Yaw));

    /// <summary>
    /// The order matters: a default value wins over the parameter's name, and the name over its
    /// type. The last case gives the int 10, which reflection widens to float or double but refuses
    /// for a string, so a new text parameter needs a default or a case here.
    /// </summary>
    private static object? Example(ParameterInfo parameter) => parameter switch
    {
        { HasDefaultValue: true } => parameter.DefaultValue,
        { Name: "kind" or "index" } => 0,
        { Name: "word" } => "FINISH",
        { Name: "height" } => 3,
        _ when parameter.ParameterType == typeof(Color) => Palette.Candy,
        _ => 10,
    };
}

public sealed class ItemsSheet() : PropSheet(typeof(Pickups), typeof(Weapons), typeof(Flags))
{
    public override IEnumerable<Prop> Props() =>
    [
        .. base.Props(), .. Flags.Names.Select((name, i) => new Prop(name, Flags.Cloth(i))),
        .. Weapons.Guns.Select(gun => new Prop(gun.Name, gun.Mesh)),
    ];

    /// <summary>
    /// The turret is a model with a root object, not a Prop, so it joins as cells of its own.
    /// </summary>
    public override IEnumerable<Cell> Cells() => [.. base.Cells(), .. Model("Turret", () => new TurretModel().Root)];
}

/// <summary>
/// Counts through each Kinds to show every variant, where Example would only ever give kind 0.
/// Shops of even kind are built as corner shops.
/// </summary>
public sealed class BuildingsSheet() : PropSheet(typeof(Landmarks))
{
    public override IEnumerable<Prop> Props() =>
    [
        .. Enumerable.Range(0, Shops.Kinds).Select(kind => Shops.Shop(kind, corner: kind % 2 == 0)),
        .. Enumerable.Range(0, Houses.Kinds).Select(Houses.House),
        .. Enumerable.Range(0, Towers.Kinds).Select(kind => Towers.Tower(kind)), .. base.Props(),
    ];
}

public sealed class FurnitureSheet() : PropSheet(typeof(StreetFurniture), typeof(Waterfront));

/// <summary>Seen as a rider comes up to them.</summary>
public sealed class TrackSheet() : PropSheet(typeof(Obstacles), typeof(TrackPieces))
{
    /// <summary>
    /// A yaw of 0 sees the face, so 205 looks from behind, 25 degrees past the middle of the back.
    /// </summary>
    protected override float Yaw => 205;
}

public sealed class CountrySheet() : PropSheet(typeof(Forest), typeof(Village), typeof(Desert), typeof(Winter));

public sealed class FantasySheet() : PropSheet(typeof(CandyLand), typeof(Space));
