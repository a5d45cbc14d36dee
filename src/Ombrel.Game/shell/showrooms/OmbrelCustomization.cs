/*
 * Keeps one glasses and one mask index for each hero in the store and shows the matching objects.
 * Both keys contain the selected hero's index, so a choice belongs to whichever hero was set last.
 */
namespace Ombrel.Game.Shell.Showrooms;

/// <summary>Chooses a pair of glasses and a mask for each hero.</summary>
public sealed class OmbrelCustomization : Behaviour
{
    public required SceneObject[] ombrelModels;
    public required SceneObject[][] glassesOptions;
    public required SceneObject[][] maskOptions;

    public int selectedOmbrelIndex { get; private set; }

    public string GlassesKey => "SelectedGlasses_" + selectedOmbrelIndex;
    public string MaskKey => "SelectedMask_" + selectedOmbrelIndex;

    public void UpdateCustomizationForOmbrel(int ombrelIndex)
    {
        // Set before the two Apply calls, which read it through the keys and to pick the option
        // row.
        selectedOmbrelIndex = ombrelIndex;
        Apply(glassesOptions, GlassesKey);
        Apply(maskOptions, MaskKey);
    }

    public void SelectGlasses(int glassesIndex)
    {
        // Stored first, because Apply reads the choice back: for hero 2, it goes under
        // "SelectedGlasses_2".
        Store.SetInt(GlassesKey, glassesIndex);
        Apply(glassesOptions, GlassesKey);
    }

    public void SelectMask(int maskIndex)
    {
        Store.SetInt(MaskKey, maskIndex);
        Apply(maskOptions, MaskKey);
    }

    /// <summary>
    /// The number of heroes is taken from glassesOptions, so maskOptions needs a row for each of
    /// them too.
    /// </summary>
    protected override void OnFirstFrame() => UpdateCustomizationForOmbrel(Store.GetIndex(ShellKeys.CurrentHero, glassesOptions.Length));

    private void Apply(SceneObject[][] options, string key) =>
        options[selectedOmbrelIndex].ShowOnly(Store.GetIndex(key, options[selectedOmbrelIndex].Length));
}
