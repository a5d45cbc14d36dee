/*
 * Supplies the animal models, hovers, prices and select button to the strip showroom, whose base
 * classes do the paging, buying and storing and call ShowModel whenever a model is clicked.
 */
namespace Ombrel.Game.Shell.Showrooms;

/// <summary>The animal showroom.</summary>
public sealed class pelko_Animal_Selection() : StripShowroom("Animal", ShellKeys.AnimalSelection, "Animal_Select_", firstScroll: 1)
{
    public required SceneObject[] AnimalModel;
    public required SceneObject[] AnimalHover;
    public required int[] AnimalPrice;
    public required SceneObject AnimalSelect;

    public static pelko_Animal_Selection? ins => Live.Of<pelko_Animal_Selection>();

    public int animal_no => Index;

    protected override SceneObject[] Hovers => AnimalHover;
    protected override int[] Prices => AnimalPrice;
    protected override SceneObject SelectButton => AnimalSelect;

    protected override void ShowModel() => AnimalModel.ShowOnly(Index);

    protected override void OnCreate()
    {
        // Published before the base set-up, so code that runs during it can already look up ins.
        Live.Publish(this);
        base.OnCreate();
    }
}
