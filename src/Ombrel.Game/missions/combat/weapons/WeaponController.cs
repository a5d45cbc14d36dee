/*
 * Gathers the active launchers below its object and sends each way of firing to a launcher's
 * Shoot, which itself decides whether rate and ammunition allow the shot. A held button sets
 * shootchk through WStart and WExit, and OnFrame then fires the current launcher each frame. An
 * animated shot begins in StartAnimatedShot, and the animation's cue fires it through Weaponanim
 * or Weaponanim1. Two delayed calls, Stow and weaponoff, put launchers away afterwards, and a
 * later request may cancel them and set them again.
 */
namespace Ombrel.Game.Missions.Combat;

/// <summary>Owns a shooter's launchers and fires them: at a call, while a button is held, or on the cue of an animation.</summary>
public sealed class WeaponController : Behaviour
{
    public const string FirstShot = "shoot", SecondShot = "shoot1";

    private const float StowDelay = 0.5f;
    private const float AnimatedShotLength = 1;
    private const int RestingGun = 2;

    public string[] TargetTag = [CombatTags.Enemy];
    public WeaponLauncher[] WeaponLists = [];
    public int CurrentWeapon;
    public bool ShowCrosshair;

    /// <summary>A fire button is held.</summary>
    public bool shootchk;

    public Animator[] guntorotate = [];

    private SceneObject?[] guns = [];
    private SceneObject?[] buttons = [];

    private int totalguns => guns.Length;
    private int totalbtns => buttons.Length;
    /// <summary>
    /// Made on first use and then reused, so stowing allocates no new delegate each time.
    /// </summary>
    private Action Stow => field ??= offdelay;

    public WeaponLauncher? GetCurrentWeapon() => LauncherAt(CurrentWeapon);

    public void weaponch(int gun) => CurrentWeapon = gun;

    /// <summary>
    /// Goes round: with three launchers the index runs 0, 1, 2, 0. With none it is 0, which
    /// LauncherAt answers with null.
    /// </summary>
    public void SwitchWeapon() => CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : 0;

    public void LaunchWeapon(int index)
    {
        CurrentWeapon = index;
        GetCurrentWeapon()?.Shoot();
    }

    public void LaunchWeapon()
    {
        // Shown first, since Shoot does nothing while the launcher's object is inactive.
        GetCurrentWeapon()?.Owner.Show();
        GetCurrentWeapon()?.Shoot();
        StowSoon();
    }

    public void WeaponStart() => StartAnimatedShot(0, FirstShot);

    public void Weapon2Start() => StartAnimatedShot(1, SecondShot);

    public void Weaponanim(string chk) => FireOnCue(0, chk);

    public void Weaponanim1(string chk) => FireOnCue(1, chk);

    public void WStart(bool chk)
    {
        shootchk = chk;
        // A stow left from a release under half a second ago would otherwise hide the launcher in
        // mid-burst.
        Cancel(Stow);
        GetCurrentWeapon()?.Owner.Show();
        foreach (var barrel in guntorotate) barrel.Enabled = true;
    }

    public void WExit(bool chk)
    {
        shootchk = chk;
        foreach (var barrel in guntorotate) barrel.Enabled = false;
        StowSoon();
    }

    protected override void OnCreate()
    {
        // Must run before OnFirstFrame hides the launchers, as this filter drops inactive ones.
        WeaponLists = [.. Owner.AllBelow<WeaponLauncher>().Where(launcher => launcher.Owner.IsActive)];
        foreach (var launcher in WeaponLists) launcher.TargetTag = TargetTag;
    }

    protected override void OnFirstFrame()
    {
        if (Owner.Find<QuorvaShootingWeapons>() is { } own) (guns, buttons) = (own.guns, own.firebuttons);
        foreach (var launcher in WeaponLists)
        {
            (launcher.TargetTag, launcher.ShowCrosshair) = (TargetTag, ShowCrosshair);
            launcher.Owner.Hide();
        }
    }

    protected override void OnFrame()
    {
        // An index out of range leaves all of them inactive, and an inactive launcher neither aims
        // nor reloads.
        for (var i = 0; i < WeaponLists.Length; i++) WeaponLists[i].OnActive = i == CurrentWeapon;
        if (shootchk) GetCurrentWeapon()?.Shoot();
    }

    private WeaponLauncher? LauncherAt(int index) => index >= 0 && index < WeaponLists.Length ? WeaponLists[index] : null;

    private void StartAnimatedShot(int index, string state)
    {
        ShowGun(index, withButtons: false);
        if (LauncherAt(index) is { } launcher)
        {
            launcher.Owner.Show();
            launcher.Play(launcher.SoundReloading);
        }

        Owner.FindBelow<Animator>()?.Restart(state);

        // The cue puts this off; it only runs if a jump or a change of body cuts the animation short.
        After(AnimatedShotLength, weaponoff);
    }

    private void FireOnCue(int index, string chk)
    {
        if (chk == "true" && GetCurrentWeapon() is not null) LauncherAt(index)?.Shoot();
        // Restarts the second from the cue: a cue 0.4 seconds in moves weaponoff from 1 to 1.4
        // seconds.
        Cancel(weaponoff);
        After(AnimatedShotLength, weaponoff);
    }

    private void weaponoff()
    {
        ShowGun(RestingGun, withButtons: true);
        // Spares the current launcher only while the fire button is held.
        foreach (var launcher in WeaponLists) launcher.Owner.IsShown = shootchk && launcher == GetCurrentWeapon();
    }

    private void ShowGun(int index, bool withButtons)
    {
        for (var i = 0; i < totalguns; i++) guns[i]?.IsShown = i == index;
        for (var i = 0; i < totalbtns; i++) buttons[i]?.IsShown = withButtons;
    }

    /// <summary>Only the last request counts, so that a launcher still in use is not put away.</summary>
    private void StowSoon()
    {
        Cancel(Stow);
        After(StowDelay, Stow);
    }

    private void offdelay() => GetCurrentWeapon()?.Owner.Hide();
}
