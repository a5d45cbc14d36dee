/*
 * Refreshes the flight display on every immediate pass, choosing by Mode: Paused stops time and
 * draws the menu, Playing updates labels and icons, and Over changes nothing. ShootingGameManager
 * sets Over from outside. The player and its weapon controller must be found first; only later
 * passes show their state.
 */
using Ombrel.Kits.Flight;

namespace Ombrel.Game.Missions.Combat;

/// <summary>The flight-combat display: kills, weapon, ammunition and reload, and a pause menu of its own.</summary>
public sealed class GameUI : ImmediateBehaviour
{
    public const int Playing = 0, Over = 1, Paused = 2;

    private const int ReloadShownBelow = 97;
    private const float ButtonWidth = 300, ButtonHeight = 40;

    public required Label killedtext, Reloadingtext, ammotext;
    public Label? healthtext;
    public int totalenemies;
    public SceneObject? weaponicon, weaponiconpos;
    public Template? skin;
    public Picture? Logo;
    public int Mode;
    public SceneObject[] weaponicons = [];
    public Sound? buttonsound;

    private ShootingGameManager? game;
    private PlayerController? play;
    private WeaponController? weapon;

    /// <summary>The weapon whose icon comes next.</summary>
    private int i = 1;

    protected override void OnFirstFrame() => (game, ButtonSkin) = (Scenes.Find<ShootingGameManager>(), skin ?? ButtonSkin);

    protected override void OnImmediate()
    {
        if (Mode == Paused) DrawPauseMenu();
        // Mode is read afresh because Resume may just have set it to Playing, and then ShowFlight
        // can reactivate the player in this same pass.
        if (Mode != Playing) return;

        if (play.Exists()) ShowFlight(play);
        else weapon = (play = Scenes.Find<PlayerController>())?.Owner.Find<WeaponController>();
    }

    private void DrawPauseMenu()
    {
        var (middle, centre) = (ScreenWidth / 2, ScreenHeight / 2);
        play?.Active = false;
        Time.Scale = 0;
        DrawLabel(0, centre + 10, ScreenWidth, 30).Text = "Pause";
        if (Logo is not null) DrawPicture(middle - Logo.Size.X / 2, centre - 150, Logo.Size.X, Logo.Size.Y, Logo);
        if (DrawButton(middle - ButtonWidth / 2, centre + 50, ButtonWidth, ButtonHeight, "Resume")) (Mode, Time.Scale) = (Playing, 1);
        if (!DrawButton(middle - ButtonWidth / 2, centre + 100, ButtonWidth, ButtonHeight, "Main menu")) return;

        (Mode, Time.Scale) = (Playing, 1);
        Scenes.Load(SceneNames.MainMenu);
    }

    private void ShowFlight(PlayerController pilot)
    {
        pilot.Active = true;
        // Kills beyond the total leave the text as it was: with 10 enemies, an eleventh kill still
        // reads 10/10.
        if (game is not null && totalenemies >= game.Killed) killedtext.Set($"{game.Killed}/{totalenemies}");
        if (i == weapon?.CurrentWeapon) ShowNextIcon();
        if (weapon?.GetCurrentWeapon() is { } launcher) ShowAmmunition(launcher);
    }

    private void ShowNextIcon()
    {
        weaponicons.ShowOnly(i);
        Reloadingtext.Owner.Hide();
        Audio.Play(buttonsound);
        // Moving on at once makes each switch of weapon count once, though ShowFlight compares on
        // every pass. With three icons, i runs 1, 2, 0, 1.
        i = i + 1 < weaponicons.Length ? i + 1 : 0;
    }

    private void ShowAmmunition(WeaponLauncher launcher)
    {
        var isReloading = launcher is { Ammo: <= 0, ReloadingProcess: > 0 };
        var percent = (int)((1 - launcher.ReloadingProcess) * 100);
        // The label goes shortly before the reload ends: a process of 0.25 left gives 75% and
        // shows, 0.02 left gives 98% and does not.
        Reloadingtext.Owner.IsShown = isReloading && percent < ReloadShownBelow && !launcher.InfinityAmmo;
        ammotext.Owner.IsShown = !launcher.InfinityAmmo;
        if (isReloading) Reloadingtext.Set($"Reloading {percent}%");
        ammotext.Set(launcher.Ammo);
    }
}
