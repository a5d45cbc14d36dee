/*
 * Adds to the shared zones a filmed flip, counters in GameManager and a pause of the controls.
 * Flip swaps the main camera for Cam and slows time; it relies on setAnimatorOff being called
 * later to undo both. Stunt only counts and then leaves the work to the base class.
 */
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The zones of the stunt tracks, where a flip is shown in slow motion and everything is counted.</summary>
public sealed class flipcontroller : StuntZones
{
    private const float FlipSpeed = 50;
    private const float SlowMotion = 0.4f;

    public static flipcontroller? INStanCE => Live.Of<flipcontroller>();

    protected override SceneObject? CheckPointNotice => GameHandler._Instance?.CheckPointText;

    protected override void OnFirstFrame() => Live.Publish(this);

    protected override bool Flip()
    {
        // A speed of exactly 50 is still too slow. The refusal returns before anything is counted
        // or changed.
        if (BikeScript.speed <= FlipSpeed) return false;

        Run(ControlsOff());
        ZeroInputs();
        GameManager.Instance.Flips++;
        MainCamera.Hide();
        Cam.Show();
        // Detached from its holder, the camera is no longer carried along by it.
        Cam.SetParent(null);
        PlayerAnim.Enabled = true;
        PlayerAnim.Trigger("Flip");
        Time.Scale = SlowMotion;
        Perform(BikeTags.Flip, Flp);
        return true;
    }

    protected override void Stunt(int kind)
    {
        GameManager.Instance.Stunts++;
        base.Stunt(kind);
    }

    protected override void ZeroInputs()
    {
        BikeCamera._INStanCEE?.BikeAccelForward(0);
        base.ZeroInputs();
    }

    protected override IEnumerable<Wait> ControlsOff()
    {
        MainCamera.Get<Camera>().MotionBlur = true;
        IBikeLevel.Current?.Hud.Controls.Hide();
        yield return Wait.Seconds(2);

        // The game may have stopped during the two seconds, and then the controls must stay
        // hidden.
        if (!GameManager.Instance.GameStoped) IBikeLevel.Current?.Hud.Controls.Show();
        MainCamera.Get<Camera>().MotionBlur = false;
    }
}
