/*
 * Counts down while enabled and online, shows a last-seconds label and then opens the ad break
 * with time halted. FreezeTime and ResumeTimer switch enableTime, while adTriggered marks an open
 * break, so resuming alone does not restart the count. WatchAD asks for the advertisement and
 * calls RestartTimer, which closes the break.
 */
using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Services.AdBreak;

/// <summary>Counts down to the next ad break of a mission, and stops the game there until the break's button is pressed.</summary>
public sealed class AdTimer : Behaviour
{
    private const float LastSeconds = 5;

    public Label? TimerText;
    public Label? LastTimeText;
    public SceneObject? LastTimer;
    public bool enableTime = true;
    public SceneObject? Ad_break;
    public float startTime = 60;
    public float adBreakTime = 60;

    private float timer;
    private bool adTriggered;

    public static AdTimer? ins => Live.Of<AdTimer>();

    public void FreezeTime() => enableTime = false;

    public void ResumeTimer() => enableTime = true;

    public void RestartTimer()
    {
        ResetTimer();
        (adTriggered, enableTime) = (false, true);
        Ad_break?.Hide();
        LastTimer?.Hide();
    }

    public void WatchAD()
    {
        AdsManager.instance?.ShowInterstitial();
        RestartTimer();
    }

    /// <summary>
    /// Refills the count and also sets time running, which ends the halt made by Count.
    /// </summary>
    public void ResetTimer() => (timer, Time.Scale) = (startTime, 1);

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        adBreakTime = startTime;
        ResetTimer();
    }

    protected override void OnFrame()
    {
        // While offline the remaining time stands still instead of starting over.
        if (!enableTime || adTriggered) return;

        if (Device.IsOnline) Count();
        else TimerText?.Set("Internet Error!");
    }

    private void Count()
    {
        timer = Math.Clamp(timer - Time.Delta, 0, startTime);
        // Rounding up makes 4.2 seconds read 5, so 0 appears only when the time is up.
        var seconds = (int)MathF.Ceiling(timer);
        TimerText?.Set($"Ad in : {seconds}");
        if (timer > LastSeconds) return;

        LastTimer?.IsShown = timer > 0;
        LastTimeText?.Set(seconds);
        if (timer > 0) return;

        Ad_break?.Show();
        (Time.Scale, enableTime, adTriggered) = (0, false, true);
    }
}
