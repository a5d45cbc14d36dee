namespace Ombrel.Game.Shell.Ui;

/// <summary>Lets a clip's cue stop its own animator.</summary>
public sealed class offAnimator : Behaviour
{
    public void OffAnimator() => Owner.Get<Animator>().Enabled = false;
}
