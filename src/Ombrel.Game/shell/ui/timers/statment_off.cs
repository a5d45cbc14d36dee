namespace Ombrel.Game.Shell.Ui;

/// <summary>Takes a mode's introduction away after three seconds.</summary>
public sealed class statment_off : Behaviour
{
    public required SceneObject Mode_Info;

    protected override void OnEnable() => After(3, cancel);

    private void cancel() => Mode_Info.Hide();
}
