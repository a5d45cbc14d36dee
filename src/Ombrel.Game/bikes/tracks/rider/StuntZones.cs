/*
 * Turns the tag of each trigger zone into an action on the rider, the cameras and the controls.
 * OnTriggerEnter closes the latch istriggered and picks the action; OnTriggerExit opens it again
 * and, after a flip or stunt, sends the rider back to riding. Subclasses supply the flip and the
 * way the controls are withheld. A parachute jump sets domove, which nothing here clears, and from
 * then on OnFrame carries the rider to the landing point.
 */
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>
/// Answers the zones that a bike rides through: flips, stunts, checkpoints and the parachute jump. One zone blocks all others.
/// </summary>
public abstract class StuntZones : Behaviour
{
    /// <summary>The seconds from leaving the bike until the parachute opens.</summary>
    public const float FreeFall = 6;

    private const float GripAgainAfter = 2;
    private const float DescentSpeed = 20;

    public Animator PlayerAnim = null!;
    public SceneObject CamHolder = null!;
    public SceneObject Cam = null!;
    public BikeControl BikeScript = null!;
    public BikeAnimation BA = null!;
    public SoundSource Aud = null!;
    public SceneObject MainCamera = null!;
    public SceneObject Parashutee = null!;
    public Sound? Flp;
    public Sound? smallStunt;
    public Sound? smallStunt1;

    private bool domove;
    private bool istriggered;

    public SceneObject? LandingPoint { get; private set; }
    public Animator BikerAnim => BA.animator;

    protected abstract SceneObject? CheckPointNotice { get; }

    /// <summary>Whether the parachute jump silences the nitro voice, as every flip and stunt does.</summary>
    protected virtual bool JumpHushesNitro => true;

    /// <summary>
    /// Undoes the flip view: the extra camera returns to its holder, the main camera is back and
    /// the grip is restored at once, without the delay of GripAgain.
    /// </summary>
    public void setAnimatorOff()
    {
        BA.ikActive = true;
        Cam.Hide();
        Cam.SetParent(CamHolder);
        Cam.Position = CamHolder.Position;
        PlayerAnim.Enabled = false;

        // A slow bike is still inside the zone, and a pause must stay one.
        MainCamera.Show();
        Time.ResumeNormalSpeed();
    }

    public void OpenParashute() => Parashutee.Show();

    protected override void OnDisable() => StopRoutines();

    protected override void OnFrame()
    {
        if (!domove) return;

        LandingPoint = Scenes.FindTagged(BikeTags.LandingPoint);
        // Repeated on each frame because a stunt's ControlsOff, still waiting when the jump began,
        // can show the controls again.
        IBikeLevel.Current?.Hud.Controls.Hide();
        // The rider moves only once detached from the bike, which Parachute does a second after
        // the zone is entered.
        if (LandingPoint is not null && BA.player.Parent is null)
            BA.player.Position = Vector3.Approach(BA.player.Position, LandingPoint.Position, DescentSpeed * Time.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (istriggered || BikeScript.crash) return;

        var stunt = Array.IndexOf(BikeTags.Stunts, other.Owner.Tag);
        istriggered = true;
        if (stunt >= 0) Stunt(stunt);
        else if (other.HasTag(Tags.CheckPoint)) PassCheckPoint(other.Owner);
        else if (other.HasTag(BikeTags.Parachute)) Run(Parachute());
        else istriggered = other.HasTag(BikeTags.Flip) && Flip();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var tag = other.Owner.Tag;
        if (tag is Tags.CheckPoint or BikeTags.Parachute) istriggered = false;
        // During a jump the rider must not be sent back to the riding pose, so the exit of a stunt
        // zone is ignored.
        if (domove || tag is null || (tag != BikeTags.Flip && !BikeTags.Stunts.Contains(tag))) return;

        istriggered = false;
        MainCamera.Show();
        BikerAnim.Set(tag, false);
        BikerAnim.Trigger("Ride");
        Run(GripAgain());
    }

    /// <summary>Starts the flip, and tells whether there is one.</summary>
    protected abstract bool Flip();

    /// <summary>Starts one of the four stunts.</summary>
    protected virtual void Stunt(int kind)
    {
        Run(ControlsOff());
        // The first two stunts drop the rider's inputs and have a sound; the last two keep the
        // inputs and pass no sound.
        if (kind < 2) ZeroInputs();
        Perform(BikeTags.Stunts[kind], kind switch { 0 => smallStunt, 1 => smallStunt1, _ => null });
    }

    protected abstract IEnumerable<Wait> ControlsOff();

    protected virtual void ZeroInputs()
    {
        BikeCamera._INStanCEE?.BikeAccelBack(0);
        BikeCamera._INStanCEE?.BikeSteer(0);
    }

    protected void Perform(string trigger, Sound? sound, bool hushesNitro = true)
    {
        // A Ride trigger left over from the last zone is cleared first, so that it cannot cut the
        // new stunt short.
        BikerAnim.Set("Ride", false);
        BikerAnim.Trigger(trigger);
        // The limbs would otherwise stay pinned to the bike and spoil the animation. Leaving the
        // zone starts GripAgain, which restores them.
        BA.ikActive = false;
        Aud.PlayOnce(sound);
        if (hushesNitro) IBikeLevel.Current?.Hud.NitroVoice.Hide();
    }

    private void PassCheckPoint(SceneObject zone)
    {
        CheckPointNotice?.Show();
        BA.CheckPoint = zone;
        zone.Find<SoundSource>()?.Play();
    }

    private IEnumerable<Wait> GripAgain()
    {
        yield return Wait.Seconds(GripAgainAfter);
        // A jump may have begun during the wait, and then the hands must stay off the bike.
        BA.ikActive = !domove;
    }

    private IEnumerable<Wait> Parachute()
    {
        // Set before the wait, so that OnFrame has looked up LandingPoint by the time the rider is
        // turned towards it.
        domove = true;
        if (JumpHushesNitro) IBikeLevel.Current?.Hud.NitroVoice.Hide();
        yield return Wait.Seconds(1);

        var rider = BA.player;
        Perform(BikeTags.Parachute, null, JumpHushesNitro);
        // With BikeAnimation off, its frame code can neither seat the rider nor move the limbs
        // during the fall.
        BA.Enabled = false;
        rider.Children[0].Show();
        MainCamera.Hide();
        MainCamera.Get<BikeCamera>().Enabled = false;
        rider.SetParent(null);
        rider.Rotation = Quaternion.Facing(((LandingPoint?.Position ?? rider.Position) - rider.Position).Flat);
        rider.Get<BoxCollider>().Enabled = true;
        yield return Wait.Seconds(FreeFall);

        OpenParashute();
    }
}
