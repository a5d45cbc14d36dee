/*
 * On enabling, writes the stored level's kill target into the label and sets the clock back to
 * normal speed for the hunt.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Writes the hunt's mission line.</summary>
public sealed class AutoTyping : Behaviour
{
    public required Label Text;
    public int level;
    public float letterPause = 0.02f;
    public Sound? sound;

    protected override void OnEnable()
    {
        level = Hunt.Level;
        Time.Scale = 1;
        Text.Text = $"Kill {WT_GameManager.instance?.DeathCountLevels[level]} Wild Animal To Complete Mission";
    }
}
