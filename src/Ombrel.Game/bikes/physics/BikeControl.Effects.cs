/*
 * Turns the bike's state into what is seen and heard, and feeds a little of it back. ShowLean runs
 * once a frame, while the rest runs inside the physics step, with ShowNitro and MeetGround called
 * once per wheel. MeetGround also sets grounded and the body's damping, and it reads the Wheelie
 * that ShowLean works out. PlayEngine comes last, when Drive has settled motorRPM.
 */
namespace Ombrel.Game.Bikes.Physics;

// What is seen and heard of the ride.
public sealed partial class BikeControl
{
    private const float GroundedDamping = 10;
    private const float BrakeLightIntensity = 8;
    private const float FlameRate = 50;

    private readonly SceneObject?[] Particle = new SceneObject?[4];
    private Quaternion SteerRotation;
    private float steer2;
    private float flipRotate;
    private float PitchDelay;

    public float MotorRotation { get; private set; }
    public float Wheelie { get; private set; }
    public float Pitch { get; private set; }

    private static void Fade(SoundSource source, float volume, float share) => source.Volume = Scalar.Mix(source.Volume, volume, share);

    private void ShowLean()
    {
        steer2 = Scalar.MixAngle(steer2, steer * -bikeSetting.maxSteerAngle, 10 * Time.Delta);
        // The lean grows with speed up to 100: by default full steer gives 30 * 1.5 = 45 degrees
        // there and 22.5 at speed 50.
        MotorRotation = Scalar.MixAngle(MotorRotation, steer2 * bikeSetting.maxTurn * Scalar.Saturate(speed / 100), 5 * Time.Delta);
        bikeSetting.bikeSteer.LocalRotation = SteerRotation * Quaternion.Euler(0, wheels[0].collider.SteerAngle, 0);
        if (crash)
        {
            (bikeSetting.MainBody.LocalRotation, Wheelie) = (Quaternion.Identity, 0);
            return;
        }

        var (roll, rate) = (Owner.Angles.Z, bikeSetting.speedWheelie * Time.Delta);
        // The body's own roll is taken off below, so the model stays upright but for its lean.
        // Past 90 degrees a half turn is added back, so an overturned bike is drawn overturned.
        flipRotate = roll is > 90 and < 270 ? 180 : 0;
        Wheelie = Math.Clamp(Wheelie, 0, bikeSetting.maxWheelie);
        // A faster bike rears more slowly: by default 15 degrees a second at speed 100 and 150 at
        // speed 10, the floor that keeps the divisor above zero. The clamp comes first, so Wheelie
        // can pass its maximum by one frame's growth.
        Wheelie = shifting ? Wheelie + rate / (MathF.Max(speed, MovingSpeed) / 50) : Scalar.Approach(Wheelie, 0, 2 * rate * 1.3f);
        bikeSetting.MainBody.LocalRotation = Quaternion.Euler(-Wheelie, 0, flipRotate - roll + MotorRotation);
    }

    private void ShowBrakeLights()
    {
        // accel is still the rider's own input here, because ChooseGear flips its sign only later
        // in the step.
        foreach (var light in bikeLights.brakeLights)
            light.Intensity = Scalar.Mix(light.Intensity, accel < 0 || speed < 1 ? BrakeLightIntensity : 0, 0.1f);
    }

    private void ShowNitro()
    {
        var sound = bikeSounds.nitro;
        sound.Volume = shifting ? Scalar.Mix(sound.Volume, 0.5f, 10 * Time.Delta) : Scalar.Approach(sound.Volume, 0, 2 * Time.Delta);
        if (shifting && !sound.IsPlaying) sound.Play();
        else if (sound.Volume == 0) sound.Stop();

        nosparticle?.IsShown = shifting;
        airparticle?.IsShown = shifting;
        var flames = Scalar.Approach(bikeParticles.shiftParticle1.Rate, shifting ? FlameRate : 0, FlameRate * 5 * Time.Delta);
        bikeParticles.shiftParticle1.Rate = bikeParticles.shiftParticle2.Rate = flames;
    }

    private void MeetGround(WheelComponent wheel)
    {
        var slot = wheel.drive ? 1 : 0;
        // The front wheel counts as lifted during a wheelie. Each call overwrites grounded and the
        // back wheel comes second, so its value is the one that stands after the step.
        grounded = wheel.collider.IsGrounded && (wheel.drive || Wheelie == 0);
        wheel.Show(grounded, Time.Delta);
        wheel.collider.Owner.Get<WheelSkidmarks>().Enabled = grounded;
        if (grounded)
        {
            Body.AngularDamping = crash ? 0 : GroundedDamping;
            RaiseDust(wheel, Particle[slot] ??= NewWheelEffect(wheel));
        }
        else if (Particle[slot] is { } effect)
        {
            Quieten(effect);
        }
    }

    private SceneObject NewWheelEffect(WheelComponent wheel)
    {
        var effect = bikeParticles.WheelEffect().Named("WheelParticle").Add(new SoundSource { Loops = true, Volume = 0 });
        Owner.Add(effect.At(wheel.collider.Owner.LocalPosition + Vector3.Down * wheel.collider.Radius));
        return effect;
    }

    private void RaiseDust(WheelComponent wheel, SceneObject effect)
    {
        var (dust, sound, slide) = (effect.Get<ParticleEmitter>(), effect.Get<SoundSource>(), MathF.Abs(wheel.collider.SidewaysSlip));
        var ground = GroundTagged(wheel.collider.Ground.Collider.Owner.Tag);
        var raisesDust = ground is { grounded: true } && speed > 5 && !brake;
        // Without dust the effect needs a skid: braking on either wheel, or the hand brake or a
        // sideways slip above 0.6 on the back one.
        if (!raisesDust && !(speed > 1 && (accel < 0 || (wheel.drive && (brake || slide > 0.6f)))))
        {
            Quieten(effect);
            return;
        }

        var clip = speed > 1 && (wheel.IsHeld || slide > 0.5f) ? ground?.brakeSound : ground?.groundSound;
        // Played only on a change of clip or after a stop, since a call in every step would keep
        // restarting it.
        if (clip is not null && (sound.Sound != clip || !sound.IsPlaying)) sound.Play(clip);
        sound.Volume = raisesDust ? 0.5f : speed / 60;
        dust.Tint = ground?.brakeColor ?? dust.Tint;
        dust.Play();
    }

    private void Quieten(SceneObject effect)
    {
        effect.Get<ParticleEmitter>().Stop();
        Fade(effect.Get<SoundSource>(), 0, 10 * Time.Delta);
    }

    /// <summary>Untagged ground counts as the first of the list.</summary>
    private HitGround? GroundTagged(string? tag)
    {
        foreach (var ground in bikeSetting.hitGround)
            if (ground.tag == tag) return ground;
        return bikeSetting.hitGround.FirstOrDefault();
    }

    private void PlayEngine()
    {
        var (idle, low, high) = (bikeSounds.IdleEngine, bikeSounds.LowEngine, bikeSounds.HighEngine);
        // Idle revs give 1.2 and shiftUpRPM gives 2.2. By default the floor of 1 is met at about
        // 40 rpm, which selects the idling mix below.
        Pitch = Math.Clamp((motorRPM - bikeSetting.idleRPM) / (bikeSetting.shiftUpRPM - bikeSetting.idleRPM) + 1.2f, 1, 10);
        // Counted down before the early return, so a shift also wears off while idling: about 10
        // steps after ShiftUp and 20 after ShiftDown.
        shiftTime = Scalar.Approach(shiftTime, 0, 0.1f);
        if (Pitch == 1 || currentGear == 0)
        {
            Fade(idle, 0.2f, 0.1f);
            Fade(low, 0.1f, 0.1f);
            Fade(high, 0, 0.1f);
            return;
        }

        // PitchDelay is the pitch of the last step that got this far, so without throttle the high
        // engine sound fades unless the revs are rising.
        var easesOff = (Pitch <= PitchDelay && accel == 0) || shiftTime != 0;
        Fade(idle, 0.3f - Pitch, 0.1f);
        Fade(low, 0.5f, easesOff ? 0.7f : 1);
        Fade(high, easesOff ? 0 : 0.5f, easesOff ? 0.5f : 1);
        low.Pitch = high.Pitch = PitchDelay = Pitch;
    }
}
