/*
 * Locks the button and shows the text from OnFire until delayTime has passed. OnDisable frees the
 * button and OnEnable hides the text, so hiding the object in mid-rest leaves neither stuck.
 */
namespace Ombrel.Game.Missions.Extras;

/// <summary>Rests a button for a while after each use.</summary>
public sealed class QuorvaRelaunch : Behaviour
{
    public required Control button;
    public required float delayTime;
    public required SceneObject text;

    public void OnFire() => Run(Rest());

    protected override void OnEnable() => text.Hide();

    protected override void OnDisable() => button.Interactable = true;

    private IEnumerable<Wait> Rest()
    {
        (button.Interactable, text.IsShown) = (false, true);
        yield return Wait.Seconds(delayTime);
        (button.Interactable, text.IsShown) = (true, false);
    }
}
