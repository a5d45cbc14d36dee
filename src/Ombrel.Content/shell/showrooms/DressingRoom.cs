using Ombrel.Content.Art.Figures;
using Ombrel.Content.Widgets;
using Ombrel.Game.Shell.Showrooms;

namespace Ombrel.Content.Shell.Showrooms;

/// <summary>The page on which each hero tries glasses and masks, free of charge.</summary>
internal static class DressingRoom
{
    public static SceneObject Build(Stage stage, Action back)
    {
        var models = new SceneObject[Wardrobe.Kinds.Count];
        Biped[] heroes = [.. models.Select((_, kind) => Wardrobe.Fitting(kind, out models[kind]))];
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
            Ui.Text("MASKS"), Options(Wardrobe.MaskPictures, chooser.SelectMask, () => chooser.maskOptions[chooser.selectedOmbrelIndex]));
        return Ui.Page("DRESS UP", back, Ui.Column(kinds).Pin(Anchor.Left, 28), options.Pin(Anchor.Right, Ui.Margin).SlidesIn(120, 0),
            chooser, new Readout(_ => models.ShowOnly(chooser.selectedOmbrelIndex)), stage.Presenting(models));
    }

    private static SceneObject Options(IEnumerable<(string Name, Picture Picture)> items, Action<int> select, Func<SceneObject[]> worn) =>
        Ui.Grid(4, items.Select((item, i) => Ui.Thumbnail(item.Name, item.Picture, 76, () => select(i)).LitWhile(_ => worn()[i].IsShown)))
            .Spaced(8).Aligned(Anchor.TopLeft);
}
