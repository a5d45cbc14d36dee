/*
 * Builds the dress-up page: a fitted model of each hero, thumbnails to choose among them, and
 * buttons for glasses, masks and dye. Build makes the models, dyes them and then puts the
 * accessories on. OmbrelCustomization receives the models and accessory lists, and its
 * selectedOmbrelIndex decides which model shows and which buttons are lit. Each hero has its own
 * glasses and masks, while the dye is a single material that the heroes share.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The page on which each hero tries glasses, masks and a dye, free of charge.</summary>
internal static class DressingRoom
{
    private static readonly Color[] Dyes = [Color.White, Palette.Sun.Lighter(.3), Palette.Candy.Lighter(.3), Palette.Sky.Lighter(.3)];
    private static readonly Texture[] Skins = Array.ConvertAll(Dyes, Wares.PlainTexture);

    public static SceneObject Build(Stage stage, Action back)
    {
        var models = new SceneObject[Wardrobe.Kinds.Count];
        // The out argument fills models while the spread runs the query, so models holds nulls
        // until this line is done.
        Biped[] heroes = [.. models.Select((_, kind) => Wardrobe.Fitting(kind, out models[kind]))];
        // Dyeing must come before the options below are fitted: Dye replaces the material of each
        // mesh under a hero's root, and would paint over glasses and masks already there.
        var dye = Dye(heroes);
        var chooser = new OmbrelCustomization
        {
            ombrelModels = models,
            glassesOptions = [.. heroes.Select(Wardrobe.GlassesOn)],
            maskOptions = [.. heroes.Select(Wardrobe.MasksOn)],
        };
        var kinds = Wardrobe.Kinds.Select((hero, kind) =>
            Ui.Thumbnail(hero.Name.ToUpperInvariant(), Wardrobe.Faces[kind], 116, () => chooser.UpdateCustomizationForOmbrel(kind))
                .LitWhile(_ => chooser.selectedOmbrelIndex == kind));
        var options = Ui.Panel(
            Ui.Text("GLASSES"),
            Options(Wardrobe.GlassesPictures, chooser.SelectGlasses, () => chooser.glassesOptions[chooser.selectedOmbrelIndex]),
            Ui.Text("MASKS"), Options(Wardrobe.MaskPictures, chooser.SelectMask, () => chooser.maskOptions[chooser.selectedOmbrelIndex]),
            Ui.Text("DYE"),
            Ui.Row(Dyes.Select((color, i) => Swatch(color, () => dye.ChangeMaterial(i)))).Spaced(8));
        return Ui.Page("DRESS UP", back, Ui.Column(kinds).Pin(Anchor.Left, 28), options.Pin(Anchor.Right, Ui.Margin).SlidesIn(120, 0),
            chooser, dye, new Readout(_ => models.ShowOnly(chooser.selectedOmbrelIndex)), stage.Presenting(models));
    }

    /// <summary>Gives the heroes, still bare, one material whose texture tints them.</summary>
    private static ChangeMaterialWithButtons Dye(IEnumerable<Biped> heroes)
    {
        var skin = new Material { Texture = Skins[0] };
        foreach (var view in heroes.SelectMany(hero => hero.Root.AllBelow<MeshView>())) view.Material = skin;
        return new() { materials = skin, Textures = Skins };
    }

    private static SceneObject Swatch(Color color, Action choose) =>
        Ui.Pressable("DYE", Faces.Button(color), 76, 48, choose).Add(Ui.Tag("AD", Palette.Coral).Pin(Anchor.TopLeft, -4, -8));

    /// <summary>
    /// The worn list is fetched anew at each check, since the selected hero changes. Entry 0,
    /// behind NONE, is Wardrobe's empty object.
    /// </summary>
    private static SceneObject Options(IEnumerable<(string Name, Picture Picture)> items, Action<int> select, Func<SceneObject[]> worn) =>
        Ui.Grid(4, items.Select((item, i) => Ui.Thumbnail(item.Name, item.Picture, 76, () => select(i)).LitWhile(_ => worn()[i].IsShown)))
            .Spaced(8).Aligned(Anchor.TopLeft);
}
