/*
 * Adds the wolf's motion effects on top of what the walker does. The hunter's Striking event
 * starts a dart, and for the next 0.3 seconds each frame turns and moves the wolf towards the
 * bitten animal. The same frame then holds the wolf inside the valley, sets dust, spray and field
 * of view from the walker's speed, and tilts the figure. Only the figure's root is tilted, so the
 * owner's own rotation stays free for steering.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Walking;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The feel of the wolf on the move: it darts at what it bites, leans into turns, and kicks up dust or spray.</summary>
internal sealed class Prowl(Walker walker, Figure figure, WT_ThirdPerson hunter) : Behaviour
{
    private const float DartSpeed = 42, DartSeconds = 0.3f, DartTurn = 1600, Muzzle = 2.5f;
    private const float LeanPerTurn = 0.035f, MostLean = 16, SettleRate = 9, DustRate = 30, SprayRate = 70;
    private const float RestingView = 58, SprintView = 68;

    private Quarry? prey;
    private float dartsUntil, lastYaw;

    public required Camera Camera { get; init; }
    public required ParticleEmitter Dust { get; init; }
    public required ParticleEmitter Spray { get; init; }

    public bool IsDarting => Time.Now < dartsUntil;

    private bool IsWading => Owner.Position.Y < Wilds.WaterLevel;

    protected override void OnCreate()
    {
        hunter.Striking += Dart;
        figure.Animator.On(Cues.Step, () => Audio.Play(IsWading ? Sounds.Splash : Sounds.Step, 0.3f, Chance.Between(0.85f, 1.2f)));
    }

    protected override void OnFrame()
    {
        // Lean divides by Time.Delta, so a frame in which time stands still must end here.
        if (Time.Delta == 0) return;
        // The prey may be removed while a dart is still running, hence the check that it exists.
        if (IsDarting && prey.Exists()) CloseIn(prey);
        var place = Owner.Position;
        if (place.Flat.Length() > Wilds.Reach) Owner.Position = place.Flat.AtMost(Wilds.Reach) with { Y = place.Y };

        var speed = walker.Velocity.Flat.Length();
        var isRunning = speed > walker.WalkSpeed / 2 && !walker.IsAirborne;
        (Dust.Rate, Spray.Rate) = (isRunning && !IsWading ? DustRate : 0, isRunning && IsWading ? SprayRate : 0);
        // The view is 58 up to walking speed and 68 at running speed; halfway between them it is
        // 63.
        var view = Scalar.Mix(RestingView, SprintView, Scalar.Fraction(walker.WalkSpeed, walker.RunSpeed, speed));
        Camera.FieldOfView = Scalar.Mix(Camera.FieldOfView, view, Scalar.Decay(SettleRate / 2, Time.Delta));
        Lean(speed);
    }

    private void Dart(SceneObject victim)
    {
        (prey, dartsUntil) = (victim.Get<Quarry>(), Time.Now + DartSeconds);
        // A pounce or swipe already has its own motion, which a bite would cut short.
        if (figure.Animator.StateName is not (WolfStates.Pounce or WolfStates.Swipe)) figure.Animator.Restart(WolfStates.Bite);
    }

    private void CloseIn(Quarry quarry)
    {
        var way = (quarry.Owner.Position - Owner.Position).Flat;
        Owner.Rotation = Quaternion.Approach(Owner.Rotation, Quaternion.Facing(way), DartTurn * Time.Delta);
        // Measured from muzzle to hide: at 10 from a quarry of bulk 3 the gap is 10 - 3 - 2.5 =
        // 4.5. Taking the lesser of gap and step keeps the wolf from overshooting into the animal.
        var gap = way.Length() - quarry.Bulk - Muzzle;
        if (gap > 0) Owner.Get<CharacterCollider>().Move(way.Unit * MathF.Min(gap, DartSpeed * Time.Delta));
    }

    /// <summary>Pitches the body to the slope under its paws, and rolls it into a turn.</summary>
    private void Lean(float speed)
    {
        var (place, ahead) = (Owner.Position, Owner.Forward);
        var turning = Scalar.Turn(lastYaw, ahead.Yaw) / Time.Delta;
        lastYaw = ahead.Yaw;
        var isOnLand = place.Y - Wilds.On(place).Y < 0.4f;
        // Compares the ground one step behind with one step ahead, 2 apart. Ground 1 higher in
        // front gives atan2(-1, 2), about -27 degrees, which lifts the nose.
        var slope = isOnLand ? MathF.Atan2(Wilds.On(place - ahead).Y - Wilds.On(place + ahead).Y, 2) * Scalar.ToDegrees : 0;
        // At walking speed a turn of 200 degrees a second rolls the body by 7, at twice that speed
        // by 14, and never beyond 16.
        var roll = Math.Clamp(-turning * LeanPerTurn * speed / walker.WalkSpeed, -MostLean, MostLean);
        var posture = Quaternion.Euler(slope, 0, roll);
        figure.Root.LocalRotation = Quaternion.Mix(figure.Root.LocalRotation, posture, Scalar.Decay(SettleRate, Time.Delta));
    }
}
