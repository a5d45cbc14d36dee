namespace Ombrel.Game.Shell.Ui;

/// <summary>Shows one of two panels, as the toggle on its object says.</summary>
public sealed class SwitchPanels : Behaviour
{
    public required SceneObject Menu;
    public required SceneObject Panel;

    protected override void OnCreate() => Owner.Get<Toggle>().Changed += isOn => (Menu.IsShown, Panel.IsShown) = (isOn, !isOn);
}
