/*
 * Lays out the jet's weapon icons, ammunition and kill count, and hands those labels and icons to
 * a GameUI that keeps them up to date. A Readout in the same layer refreshes what depends on the
 * level and keeps the current weapon shown.
 */
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions.Combat;

/// <summary>The jet's combat display: the weapon, its ammunition and, in a mission, the kills.</summary>
internal static class FlightDisplay
{
    public static SceneObject Build(WeaponController weapons, QuorvaShootingLevelManager level)
    {
        SceneObject[] icons =
            [.. new[] { Icons.Gun, Icons.Rocket, Icons.Flame, Icons.Bolt }.Select(icon => Ui.Icon(icon, 52).Pin(Anchor.Left, -6))];
        // Matches the weapon that is in use at the start.
        icons.ShowOnly(0);
        var magazine = Ui.Picture(Faces.Glass, 130, 44).Add(icons).Add(Ui.Text("0").Inset(48, 0, 16, 0).Link(out Label ammo));
        var kills = Hud.Pill(Icons.Skull, "0/0", 130).Link(out Label killed);
        var display = new GameUI
        {
            killedtext = killed,
            ammotext = ammo,
            Reloadingtext = Ui.Text("", 22).Wide(220).Tinted(Palette.Sun).Pin(Anchor.Bottom, 0, 84).Get<Label>(),
            weaponicons = icons,
            buttonsound = Sounds.GearShift,
            skin = () => Ui.Button(""),
        };
        // Levels count from 1, so level 1 reads targets[0]. The entry is read outside missions
        // too, so StoredLevel must stay between 1 and the number of targets at all times.
        return Ui.Layer("FlightDisplay", Ui.Row(magazine, kills).Spaced(22).Pin(Anchor.Bottom, 0, 32), display.Reloadingtext.Owner, display)
            .Add(new Readout(_ =>
            {
                (kills.IsShown, display.totalenemies) = (level.IsMission, level.targets[level.StoredLevel - 1]);

                // A pilot needs the sight and the reload before the trigger is pulled.
                weapons.GetCurrentWeapon()?.Owner.Show();
            }));
    }
}
