/*
 * A press passes a standing car to PlayerMovement; StartMoving frees its body, and OnFrame then
 * moves it along its Axis while play and drive are both true. OnContact ends the drive at another
 * car or a hurdle through Bounce, which plays the effects and steps the car back. At a boundary
 * wall the trigger handling takes over instead and clears play, so neither OnFrame nor OnContact
 * acts on the car afterwards.
 */
using Ombrel.Kits.Tweens;

namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>A car of the parking puzzle: it drives straight until it bumps into something or reaches the exit road.</summary>
public sealed partial class Car : Behaviour
{
    private const float BounceSteps = 2.5f;
    private const float HitHeight = 7.5f;
    private const string Shaken = "left";

    public required Body rb;
    public required Animator anim;
    public required SoundSource soundFx;
    public bool play = true;
    public bool drive;
    public bool move;
    public bool horizontal;
    public int direction;
    public float speed;
    public required ParticleEmitter[] grumboEmoji;
    public required ParticleEmitter[] happyEmoji;
    public required ParticleEmitter hitPrticles;
    public Sound? carCollide;
    public Sound? hurdleCollide;

    public Vector3 Axis => horizontal ? Vector3.Right : Vector3.Forward;

    public void StartMoving()
    {
        // Replaces the full freeze that MoveBackCar sets, leaving the car free to move only in the
        // ground plane.
        rb.Frozen = Frozen.Y | Frozen.Rotation;
        drive = true;
    }

    /// <summary>
    /// The sign of direction picks the way along the axis: a horizontal car with speed 10 and
    /// direction -1 moves X by -0.2 in 0.02 seconds.
    /// </summary>
    public void MoveCar(int direction) => Owner.Position += Axis * direction * speed * Time.Delta;

    public void MoveBackCar(int direction)
    {
        // One jump of two and a half frame steps, 0.5 for a speed of 10 at 0.02 seconds. Callers
        // pass the direction already reversed.
        Owner.Position += Axis * direction * speed * Time.Delta * BounceSteps;
        // Freezing and stopping the body keeps the push of the collision from carrying the car on.
        rb.Frozen = Frozen.All;
        rb.Stop();
        Enabled = false;
    }

    public void HitByCar()
    {
        HitByHurdle();
        anim.Trigger(Shaken);
    }

    public void HitByHurdle() => Chance.Pick(grumboEmoji).Play();

    protected override void OnPress(Collider pressed)
    {
        if (move) return;

        // A press through the interface, on a car that is leaving or on one already driving
        // chooses nothing, though it still hides the tutorial.
        if (!Runtime.Interface.IsUnderPointer && play && !drive)
        {
            Time.ResumeNormalSpeed();
            PlayerMovement.instance?.Choose(Owner);
        }

        ParkingGameManager.instance?.tutorial.Hide();
    }

    protected override void OnFrame()
    {
        if (play && drive) MoveCar(direction);
    }

    protected override void OnContact(Contact contact)
    {
        // The moving car handles the contact and tells the other one. If both are driving, each
        // handles it for itself.
        if (!play || !drive) return;

        // Any car that is still in the game stops this one, or two that were started together would shove each other off their lanes.
        if (contact.Other.Owner.Find<Car>() is { play: true } other)
        {
            other.HitByCar();
            Bounce(contact, carCollide);
        }
        else if (contact.Other.HasTag(Tags.Hurdle))
        {
            HitByHurdle();
            contact.Other.Owner.Find<Animator>()?.Trigger(Shaken);
            Bounce(contact, hurdleCollide);
        }
    }

    /// <summary>
    /// Both a bounce and DisableCar switch the component off, so both end up here.
    /// </summary>
    protected override void OnDisable() => Owner.PauseTweens();

    private void Bounce(Contact contact, Sound? sound)
    {
        drive = false;
        // Sits on the car's centre line at a fixed height, and only the distance along its length
        // comes from the contact, which puts the effect at the end that hit.
        hitPrticles.Owner.LocalPosition = new(0, HitHeight, Owner.PointToLocal(contact.Point).Z);
        hitPrticles.Play();
        soundFx.PlayOnce(sound);
        Owner.Tag = ParkingTags.Waiting;
        MoveBackCar(-direction);
    }
}
