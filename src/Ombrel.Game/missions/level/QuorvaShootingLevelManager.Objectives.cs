namespace Ombrel.Game.Missions.Level;

// The two objectives of a mission, targets and coins, and how it is won or lost. It is decided once.
public sealed partial class QuorvaShootingLevelManager
{
    public const int FullHealth = 3000;

    private const float BannerTime = 3;

    private bool isDecided;
    private bool areCoinsPaid;

    /// <summary>The objective is met and its banner is up: nothing can harm the player now.</summary>
    public bool IsCelebrating { get; private set; }

    /// <summary>A mission has been set up and is neither won nor lost.</summary>
    public bool IsMissionOpen => IsMission && !isDecided;

    public void countfunt()
    {
        remaintargets--;
        if (remaintargets > 0 || !IsMissionOpen) return;

        Panels.gameplaycontrols.Hide();
        MeetObjective();
    }

    public void coinscount(int coinsreceived)
    {
        // Coins found in free roam belong to no mission, and neither do those found while one is still loading.
        if (!IsMission || !currentlevelz.Exists())
        {
            Store.AddInt(Keys.Cash, coinsreceived);
            return;
        }

        coinsearned += coinsreceived;
        if (coinsearned >= targetcoins[selectedlevel - 1] && !areCoinsPaid && (IsMissionOpen || IsCelebrating)) PayCoins();
        cointextz();
    }

    public void cointextz()
    {
        var target = targetcoins[selectedlevel - 1];
        var color = coinsearned < target ? "#00FF0D" : "#F2FF00";
        coinstext?.Set($"<size=18><color={color}>{coinsearned}</color></size><size=20><color=#F2FF00>/{target}</color></size>");
    }

    public void waitsuccess()
    {
        AllControlOff();
        Panels.bgmusics.Hide();
        Panels.missioncomplete.Hide();
        Panels.Success();
    }

    public void failcall() => After(0, waitfail);

    public void waitfail() => Panels.Failed();

    /// <summary>The player has died or the time is up: no shot still in the air can win the mission now.</summary>
    public void Forfeit()
    {
        isDecided = true;
        Panels.RunCountdowns(false);
    }

    private void OpenObjectives() => (isDecided, areCoinsPaid, Panels.isLevelCompleted, coinsearned) = (false, false, false, 0);

    private void PayCoins()
    {
        areCoinsPaid = true;
        Store.AddInt(Keys.Cash, coinsearned);
        if (!isDecided) MeetObjective();
        if (OpenWorldMission) ReturnToFreeRoam();
    }

    private void MeetObjective()
    {
        isDecided = IsCelebrating = true;
        Panels.RunCountdowns(false);
        Panels.missioncomplete.Show();
        if (OpenWorldMission) Panels.CompleteLevel();
        After(BannerTime, OpenWorldMission ? MissionClose : waitsuccess);
    }

    private void ReturnToFreeRoam()
    {
        currentlevelz?.Destroy();
        if (StoredLevel < LevelCount) Store.AddInt(Keys.ShootingLevel, 1);
        coinsearned = 0;
        Store.SetInt(Keys.Mode, Modes.FreeRoam);
        Panels.GamePlay.Hide();
        ShowFreeRoam(true);
    }

    private void MissionClose()
    {
        IsCelebrating = false;
        Panels.missioncomplete.Hide();
        Panels.gameplaycontrols.Show();
    }
}
