/*
 * Turns a touched pick-up into its effect. The wolf's trigger sets the flags, and
 * WolfSkinChangeGameplay takes one of them, closes the offer and, for a skin, runs the cut-scene.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

// The skin and coin pick-ups, and the cut-scene that shows a new skin off.
public sealed partial class WT_GameManager
{
    public const float CutsceneLength = 6;
    public const string Timeline = "timeline";

    public required Material WolfMaterial;

    /// <summary>White, blue, green and red.</summary>
    public required Texture[] WolfTexture;

    public required SceneObject CutsceneSkinUpgrade;

    /// <summary>Set by touching a pick-up, and cleared only by taking it.</summary>
    public bool SkinRed, SkinGreen, SkinBlue, SkinWhite, GameCoin;

    public void WolfSkinChangeGameplay()
    {
        // One pick-up is taken per call, in this order: with red and the coin both set, the first
        // call wears red and the second takes the coin.
        if (SkinRed) Wear(ref SkinRed, 3, "Skin Red::");
        else if (SkinGreen) Wear(ref SkinGreen, 2, "Skin Green::");
        else if (SkinBlue) Wear(ref SkinBlue, 1, "Skin Blue::");
        else if (SkinWhite) Wear(ref SkinWhite, 0, "Skin White::");
        else if (GameCoin) TakeCoin();
        WT_UiManager.instance?.watchVideoPanel.Hide();
    }

    /// <summary>Does nothing.</summary>
    public void WolfSkinWatchPanelGameplayBtnClicked()
    {
    }

    private void Wear(ref bool picked, int skin, string line)
    {
        Log.Info(line);
        // Only the material changes, not the store, so OnCreate brings the stored skin back.
        WolfMaterial.Texture = WolfTexture[skin];
        picked = false;
        Run(ShowSkinOff());
    }

    private void TakeCoin()
    {
        Log.Info("Game Coin::");
        WT_ThirdPerson.instance?.coinParticle.Show();
        GameCoin = false;
    }

    private IEnumerable<Wait> ShowSkinOff()
    {
        CutsceneSkinUpgrade.Show();
        // The routine belongs to the manager, because hiding the wolf would end one of its own.
        PlayerData.HideAll();
        PlayerCanvas[0].Hide();
        CutsceneSkinUpgrade.Get<Animator>().Restart(Timeline);
        yield return Wait.Seconds(CutsceneLength);
        PlayerData.ShowAll();
        // The hunt may be won during the cut-scene, and then the HUD must stay hidden under the
        // result.
        PlayerCanvas[0].IsShown = !IsWon;
        CutsceneSkinUpgrade.Hide();
    }
}
