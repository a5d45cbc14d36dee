/*
 * Runs the side features of the open world: the phones, the choice of a body, the drawn swords and
 * the buildings that appear one after another. Weapons swap through Toggle and Switch, which hide
 * one object of a pair and show the other, while activeCharacter and activeOmbrel remember the one
 * shown. The phones follow mblon, which tells what the next toggle plays. Building steps and the
 * phones' delayed stop are both timed calls, and StillPhones cancels whatever is pending.
 */
namespace Ombrel.Game.Missions.Level;

// The phones, the pickers, the drawn swords and the building chain.
public sealed partial class QuorvaShootingManager
{
    public const string PhoneOut = "mblon", PhoneAway = "mbloff";
    public const int ChainedBuildings = 133;

    private const float RingingTime = 4;
    private const float BuildingInterval = 1;

    public required SceneObject buildingParent;
    /// <summary>
    /// Position in buildingParent of the next building to show.
    /// </summary>
    public int indexNo;
    public SceneObject MblSet = null!, MblSet1 = null!;
    public bool mblon = true;
    public SceneObject PlayerSelection = null!, OmbrelSelection = null!;

    /// <summary>What the robot holds: its gun, or its sword.</summary>
    public required SceneObject character1, character2;

    /// <summary>What the hero holds: nothing, or its sword.</summary>
    public required SceneObject character3, character4;

    public SceneObject? activeCharacter, activeOmbrel;

    public void PlayerSlectionOn() => OpenPicker(PlayerSelection, Slots.Robot);

    public void OmbrelSlectionOn()
    {
        OpenPicker(OmbrelSelection, Slots.Hero);
        Pause.Hide();
    }

    /// <summary>Closes either picker, and gives back all that it hid.</summary>
    public void ClosePickers()
    {
        PlayerSelection.Hide();
        OmbrelSelection.Hide();
        MiniMAP.Show();
        Pause.Show();
        GamePlay.IsShown = Level.IsMission;
        Level.ResumeBody();
    }

    /// <summary>
    /// The flag tells what comes next, not what is on screen: true plays PhoneOut and turns false,
    /// so the following press plays PhoneAway.
    /// </summary>
    public void ClickMblbtn()
    {
        PlayOnPhones(mblon ? PhoneOut : PhoneAway);
        mblon = !mblon;
    }

    public void ClickMblbtn1() => ClickMblbtn();

    public void Cross() => PlayOnPhones(PhoneAway);

    /// <summary>Closes the phones at once, even in a halted game, so that the next toggle opens them.</summary>
    public void PutPhonesAway()
    {
        if (!mblon)
        {
            Cross();
            MblSet.Find<Animator>()?.SkipToEnd();
            MblSet1.Find<Animator>()?.SkipToEnd();
        }

        mblon = true;
    }

    public void MobileAnim() => After(RingingTime, StillPhones);

    public void SwitchCharacter() => activeCharacter = Toggle(activeCharacter, character1, character2, MissionKeys.RobotSword);

    public void SwitchOmbrel()
    {
        if (activeOmbrel == character3) Log.Info(character3.Name);
        activeOmbrel = Toggle(activeOmbrel, character3, character4, MissionKeys.HeroSword);
    }

    /// <summary>
    /// Shows one building and books the next, until the chain is done: at 132 it shows that child,
    /// moves to 133 and books nothing more. The parent needs at least ChainedBuildings children.
    /// </summary>
    public void ActiveBuilding(int buildingNo)
    {
        if (indexNo >= ChainedBuildings) return;

        buildingParent.Children[indexNo++].Show();
        if (indexNo < ChainedBuildings) After(BuildingInterval, () => ActiveBuilding(indexNo));
    }

    private static SceneObject Switch(SceneObject from, SceneObject to)
    {
        from.Hide();
        to.Show();
        return to;
    }

    /// <summary>
    /// With plain active it stores 0 and brings on armed; in any other case, null included, it
    /// stores 1 and brings back plain.
    /// </summary>
    private SceneObject Toggle(SceneObject? active, SceneObject plain, SceneObject armed, string swordKey)
    {
        Store.SetInt(swordKey, active == plain ? 0 : 1);
        return active == plain ? Switch(plain, armed) : Switch(armed, plain);
    }

    private void OpenPicker(SceneObject picker, int body)
    {
        picker.Show();
        // Controls are listed by rig, not by avatar: the hero's slot 17 gives entry 8, while the
        // robot's 0 stays 0.
        Level.controls[Slots.RigOf(body)].Hide();
        MiniMAP.Hide();
        GamePlay.Hide();
    }

    private void PlayOnPhones(string state)
    {
        MblSet.Find<Animator>()?.Play(state);
        MblSet1.Find<Animator>()?.Play(state);
    }

    private void StillPhones()
    {
        MblSet.Children[0].Find<Animator>()?.Enabled = false;
        MblSet1.Children[0].Find<Animator>()?.Enabled = false;
        // This reaches beyond the phones, so a timed call that must survive has to cancel
        // StillPhones first, as JungleScene does.
        CancelTimedCalls();
    }
}
