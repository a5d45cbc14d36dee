namespace Ombrel.Game.Shell.Ui;

/// <summary>Starts an animation when anything comes.</summary>
public sealed class OBjectMove : Behaviour
{
    public required Animator Move;

    protected override void OnTriggerEnter(Collider other) => Move.Enabled = true;
}
