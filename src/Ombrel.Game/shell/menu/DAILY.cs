using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Shell.Menu;

/// <summary>The cash pop-up, which pays after its advertisement and then closes itself.</summary>
public sealed class DAILY : Behaviour
{
    public const string ClaimedFlag = "Go";

    private const int Coins = 500;
    private const float Lingers = 1;

    public required Animator Anim;
    public required Sound clip;

    public static DAILY? Ins => Live.Of<DAILY>();

    public void CLAIM()
    {
        Time.Scale = 1;
        Store.AddInt(Keys.Cash, Coins);
        Audio.Play(clip);
        Anim.Set(ClaimedFlag, true);
        MainMenuHandler.ins?.coin1000();
        After(Lingers, wait);
    }

    public void wait() => Owner.Hide();

    protected override void OnFirstFrame() => Live.Publish(this);

    protected override void OnDisable() => PauseMission();

    /// <summary>Stops time while there is a missions HUD, to whose paused panel the pop-up returns.</summary>
    private void PauseMission()
    {
        if (QuorvaShootingManager.ins is not null && !Scenes.IsUnloading) Time.Scale = 0;
    }
}
