/*
 * Two ways lead to a playable body. delaystartup takes the avatar picked beforehand, while
 * StartMissionss loads a mission in free roam and ends, through Startmission2, in DelayStartUP2.
 * Both go through BeginPlay, which starts the countdowns for missions only.
 */
using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Missions.Level;

// Handing the player a body, at the start of the scene or of a mission taken up in free roam.
public sealed partial class QuorvaShootingLevelManager
{
    private const float MissionLoadingTime = 3;

    public void delaystartup()
    {
        othercanvas.Show();
        BeginPlay();
        var character = Characters.OfPick(Store.GetIndex(Keys.LastSelectedGun, Characters.Count));
        // Stored because later swaps read the avatar from this key.
        Store.SetInt(Keys.Character, character);
        TurnOn(Characters.SlotOf(character));
    }

    public void DelayStartUP2()
    {
        Panels.ChangeMode.Hide();
        BeginPlay();
        var character = Store.GetIndex(Keys.Character, Characters.Count);
        Log.Info("DelayStartup2 Transform " + character);
        Log.Info($"Character{character} Transform {character}");

        // Whoever drove into the zone gets out there, and not where they got in.
        var slot = Characters.SlotOf(character);
        // On foot the body stays put; from a vehicle the avatar is first placed where the vehicle
        // is.
        if (currentplayer == players[slot]) TurnOn(slot);
        else SwapTo(slot, default);
    }

    public void StartMissionss()
    {
        OpenWorldMission = true;
        // Set before the wait, so that BeginPlay later finds a mission.
        Store.SetInt(Keys.Mode, Modes.Missions);
        Panels.ChangeMode.Hide();
        Panels.loading.Show();
        Adverts.Interstitial();
        Panels.Triggers.Hide();
        After(MissionLoadingTime, () => Startmission2(selectedlevel));
    }

    public void Startmission2(int levelNo)
    {
        AllControlOff();
        Panels.loading.Hide();
        Time.Scale = 1;
        // Must precede PlaceLevel, which picks the targets by it; the coin text follows, once the
        // count is back at 0.
        selectedlevel = StoredLevel;
        Panels.missionpanel1.Show();
        PlaceLevel();
        cointextz();
        currentlevelz?.Show();
        DelayStartUP2();
    }

    public void RejectMission()
    {
        ShowInterstitial();
        Panels.ChangeMode.Hide();
        Panels.ChangejungleMode.Hide();
    }

    private void BeginPlay()
    {
        sot?.Destroy();
        currentCutscene?.Destroy();
        if (!IsMission) return;

        Panels.GamePlay.Show();
        Panels.RunCountdowns(true);
    }
}
