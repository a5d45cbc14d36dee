namespace Ombrel.Game.Shell.Ui;

/// <summary>Destroys its object when it hits something, or else after four seconds.</summary>
public sealed class DestroyThis : Behaviour
{
    protected override void OnFirstFrame() => After(4, DestroyIt);

    protected override void OnContact(Contact contact) => DestroyIt();

    private void DestroyIt() => Owner.Destroy();
}
