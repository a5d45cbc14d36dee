/*
 * Dresses the scene for the stored environment on creation and then keeps the score. Each
 * DeathCounter that is disabled outside a scene unload calls CheckLevelComplete, which compares
 * the total with the level's target. Reaching it sets IsWon at once and opens the result panel
 * through WT_UiManager two seconds later.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Sets a hunt up, counts its kills and turns its weather.</summary>
public sealed partial class WT_GameManager : Behaviour
{
    private const float CompletionDelay = 2;
    private const float FairLight = 0.9f;
    private const int LastWeather = 3;

    /// <summary>The wolf and its camera rig.</summary>
    public required SceneObject[] PlayerData;

    /// <summary>The first is the HUD.</summary>
    public required SceneObject[] PlayerCanvas;

    public required Sky[] Skyboxes_Materails;
    public required Sunlight DirectionalLight;
    public required SoundSource gamePlayMusic;
    public required Material TreesMaterial, RockMaterial, BridgeMaterial;
    public required Texture[] TreesTexture, RockTexture, BridgeTexture;
    public required SceneObject Env;
    public required Terrain MainTerrain;
    public required int[] DeathCountLevels;
    public required Label KillCounter, Bold;
    public int TotalDeath;

    private int counter;

    public static WT_GameManager? instance => Live.Of<WT_GameManager>();

    /// <summary>
    /// Follows the stored level, so DeathCountLevels needs an entry for each level that can be
    /// played.
    /// </summary>
    public int Target => DeathCountLevels[Hunt.Level];

    /// <summary>The target has been reached; the panel follows a little later.</summary>
    public bool IsWon { get; private set; }

    public void RefreshTerrain() => MainTerrain.Repaint();

    /// <summary>Counts a kill.</summary>
    public void CheckLevelComplete()
    {
        TotalDeath++;
        ShowCount();
        Log.Info($"DeathCount::{TotalDeath}::LevelInput Death::{Target}");
        // Later kills still raise the number on show, but IsWon keeps Complete from being
        // scheduled twice.
        if (TotalDeath < Target || IsWon) return;
        // Set before the delay, so that the wolf's death in the meantime cannot turn the win into
        // a failure.
        IsWon = true;
        After(CompletionDelay, Complete);
    }

    public void ChangeWheather()
    {
        counter++;
        // The counter goes 1, 2, 3 and then back to 0 for the next call, so the skies shown are 1,
        // 2, 3, 1 and so on. Sky 0 is not reached from here, and only sky 1 comes with sunlight.
        // Skyboxes_Materails must hold at least four entries.
        DirectionalLight.Intensity = counter == 1 ? FairLight : 0;
        Runtime.Graphics.Sky = Skyboxes_Materails[counter];
        if (counter == LastWeather) counter = 0;
    }

    protected override void OnCreate()
    {
        Live.Publish(this);
        Env.Show();
        var environment = Hunt.Environment;
        TreesMaterial.Texture = TreesTexture[environment];
        RockMaterial.Texture = RockTexture[environment];
        BridgeMaterial.Texture = BridgeTexture[environment];
        Runtime.Graphics.Sky = Skyboxes_Materails[environment];
        WolfMaterial.Texture = WolfTexture[Store.GetIndex(Hunt.SkinKey, WolfTexture.Length)];
        ShowCount();
        RefreshTerrain();
    }

    protected override void OnEnable() => Bold.Set(Target);

    private void ShowCount() => KillCounter.Set($"{TotalDeath}/{Target}");

    private void Complete()
    {
        PlayerCanvas[0].Hide();
        WT_UiManager.instance?.WT_LevelComplete();
    }
}
