namespace Ombrel.Game.Shell.Ui;

/// <summary>Starts its animation when the player comes, and is gone two seconds later.</summary>
public sealed class Anistart : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;

        Owner.Get<Animator>().Enabled = true;
        After(2, off);
    }

    private void off() => Owner.Destroy();
}
