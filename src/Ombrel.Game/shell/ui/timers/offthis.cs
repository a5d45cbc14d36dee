namespace Ombrel.Game.Shell.Ui;

/// <summary>Hides its object a second after being enabled, whatever happens meanwhile.</summary>
public sealed class offthis : Behaviour
{
    protected override void OnEnable() => After(1, Owner.Hide);
}
