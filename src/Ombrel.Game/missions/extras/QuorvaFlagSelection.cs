namespace Ombrel.Game.Missions.Extras;

/// <summary>Picks the flag that flies over the city.</summary>
public sealed class QuorvaFlagSelection : Component
{
    public const string SelectedFlags = MissionKeys.SelectedFlags;

    public required SceneObject[] glow;
    public required SceneObject selectButton;

    /// <summary>Flags count from 1.</summary>
    public void SetFlag(int flagNo)
    {
        Store.SetInt(SelectedFlags, flagNo);
        glow.ShowOnly(flagNo - 1);
        selectButton.Show();
    }

    public void SelectFlag() => Owner.Hide();
}
