namespace Ombrel.Game.Missions.Extras;

/// <summary>Swaps the game's sound for its panel's own.</summary>
public sealed class ShootingPanelSound : Component
{
    public required SceneObject gamesound;

    protected override void OnEnable()
    {
        gamesound.Hide();
        Owner.Find<SoundSource>()?.Enabled = true;
    }
}
