/*
 * Entering a trigger tagged as spikes shoves the car, swaps the controls for the fail text and
 * mutes the audio. A routine then shows the fail panel five seconds later and restores normal
 * speed. The mute lasts until this object is destroyed.
 */
using Ombrel.Game.Shell;

namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Blows the car back when it meets spikes, and fails the run.</summary>
public sealed class Pplayer : Behaviour
{
    private const float FailDelay = 5;

    private static readonly Vector3 Blast = Vector3.Back * 1000000 + Vector3.Up * 10000;

    public required SceneObject FailPanel;
    public required SceneObject FailText;
    public required SceneObject rcpanel;
    public required SceneObject blastobj;

    /// <summary>
    /// Lets a run that never met spikes leave the volume alone when it ends.
    /// </summary>
    private bool hasSilenced;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(CarStuntTags.Spikes)) return;

        blastobj.Show();
        Owner.Get<Body>().Push(Blast);
        other.Owner.FindAbove<Animator>()?.Enabled = false;
        Scenes.FindTagged(CarStuntTags.Spikes)?.Hide();
        rcpanel.Hide();
        FailText.Show();
        (Audio.Volume, hasSilenced) = (0, true);
        Run(FailSoon());
    }

    protected override void OnDestroy()
    {
        // A stored 1 means that sound is off, so it gives volume 0; other values give 1.
        if (hasSilenced) Audio.Volume = Store.GetInt(ShellKeys.Sound) == 1 ? 0 : 1;
    }

    private IEnumerable<Wait> FailSoon()
    {
        yield return Wait.Seconds(FailDelay);
        FailPanel.Show();
        Time.ResumeNormalSpeed();
    }
}
