namespace Ombrel.Game.Shell.Ui;

/// <summary>Starts its animation when the player comes.</summary>
public sealed class Playanim : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player)) Owner.Get<Animator>().Enabled = true;
    }
}
