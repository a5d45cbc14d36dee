using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Combat;

/// <summary>A mission's countdown, which fails it at zero. It also calls an ad break after every so many ticks.</summary>
public sealed class QuorvaShootingTimeCounter : Behaviour
{
    private const float TicksToBreak = 70;
    private const float StatementTime = 1;

    private static readonly RunWide<float> TicksLeft = new(() => TicksToBreak);

    public Label? TimerText;
    public float Minutes;
    public float Seconds;
    public bool enableTime;
    public SceneObject? Ad_break;

    /// <summary>The time is up.</summary>
    private bool stop;

    private double sinceTick;

    public static QuorvaShootingTimeCounter? ins => Live.Of<QuorvaShootingTimeCounter>();

    /// <summary>The ticks left to the next ad break, through all scenes.</summary>
    public static ref float Count => ref TicksLeft.Value;

    /// <summary>Starts a new second. The countdown needs no call to run: it does whenever <see cref="enableTime"/> is set.</summary>
    public void StartTime() => (stop, sinceTick) = (false, 0);

    public void CountDown()
    {
        if (!enableTime || stop) return;

        if (Seconds <= 0)
        {
            Seconds = 60;
            MinusMinute();
        }

        if (Minutes >= 0) MinusSeconds();
        if (Count <= 0) CallAdBreak();
        if (Minutes < 0 || (Minutes == 0 && Seconds <= 0)) TimeUp();
    }

    public void MinusSeconds() => (Seconds, Count) = (Seconds - 1, Count - 1);

    public void MinusMinute() => Minutes--;

    public void StopTimer() => (Minutes, Seconds) = (0, 0);

    public void FreezeTime() => enableTime = false;

    public void ShowAnalyticsLevelFail()
    {
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame() => StartTime();

    protected override void OnFrame()
    {
        if (enableTime) sinceTick += Time.Delta;
        if (sinceTick >= 1)
        {
            sinceTick--;
            CountDown();
        }

        TimerText?.Set($"{(int)Minutes}:{(int)Seconds:00}");
    }

    private void CallAdBreak()
    {
        Ad_break?.Show();
        Count = TicksToBreak;
    }

    private void TimeUp()
    {
        StopTimer();
        stop = true;
        if (QuorvaShootingManager.ins is not { isLevelCompleted: false } panels) return;

        QuorvaShootingLevelManager.instance?.Forfeit();
        panels.FailStatement.Show();
        After(StatementTime, () =>
        {
            panels.failpanel.Show();
            panels.FailStatement.Hide();
        });
    }
}
