/*
 * Builds the settings dialog, hidden until the front panel shows it. Two views share its space,
 * the options and the table of keys, and a switch gives both to SwitchPanels. Buttons for links
 * that the deployment lacks are left out.
 */
using Ombrel.Game.Services.Settings;
using Ombrel.Game.Shell;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The graphics quality, the web links, and a table of the keys.</summary>
internal static class SettingsDialog
{
    private static readonly string[] Qualities = ["FAST", "SMOOTH"];

    public static SceneObject Build()
    {
        var (links, isDeveloper) = (Deployment.Current.Links, Deployment.Current.Developer);
        // The position in Qualities is the value passed on and compared with the stored setting: 0
        // for FAST, 1 for SMOOTH. Reordering the names would change what stored settings mean.
        var qualities = Qualities.Select((name, level) =>
            Ui.Tab(name, level == 0 ? Icons.Bolt : Icons.Gem, () => Hub.Menu.QualitySelect(level))
                .Wide(180).LitWhile(game => game.Store.GetInt(ShellKeys.Settings) == level));
        // ERASE PROGRESS exists in developer deployments alone. It reloads the scene after
        // deleting, so the menu is built again from the emptied store.
        var options = Ui.Column(
            Ui.Box(540, 60, Ui.Text("Graphics", 22).Aligned(Anchor.Left).Pin(Anchor.Left), Ui.Row(qualities).Pin(Anchor.Right)),
            Ui.Row(
                Link("RATE US", links.Store, () => Hub.Menu.Rateus()),
                Link("MORE APPS", links.Developer, () => Hub.Menu.MoreApps()),
                Link("PRIVACY", links.Privacy, () => Hub.Menu.Privacy())),
            isDeveloper ? Ui.Button("ERASE PROGRESS", () => Hub.Menu.deleteall(), Runtime.Current.Scenes.Reload) : null);
        var keys = Dialogs.Controls(
            ("W A S D", "Move, steer"), ("Mouse", "Drag to look"), ("Space", "Jump, brake"), ("Shift", "Run, nitro"),
            ("J K L", "Attack"), ("Esc", "Pause, back"), ("← → Tab", "Choose"), ("Enter", "Press")).Hidden();
        var showKeys = Ui.Switch("KEYS", false).Add(new SwitchPanels { Menu = keys, Panel = options });
        var dialog = Ui.Dialog("SETTINGS", Ui.Setting("Show the keys", showKeys, 540), options, keys);
        return dialog.Closable(dialog.Hide).Hidden();
    }

    /// <summary>
    /// Returns null for a missing link, which leaves no button in the row.
    /// </summary>
    private static SceneObject? Link(string caption, WebLink? link, Action open) =>
        link is null ? null : Ui.Button(caption, open).Sized(170, 54);
}
