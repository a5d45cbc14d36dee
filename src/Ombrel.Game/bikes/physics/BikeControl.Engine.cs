/*
 * Simulates the drivetrain, from the choice of gear to the torque on the back wheel. In a physics
 * step ChooseGear comes first, as it may flip accel, then EngineSample, then Brake and BurnNitro
 * for each wheel, and Drive last. They hand results on through shared fields such as wantedRPM,
 * slip and curTorque. Drive must follow Brake, because it may replace the brake torque that Brake
 * set.
 */
namespace Ombrel.Game.Bikes.Physics;

// Gearbox, engine, brakes and nitro.
public sealed partial class BikeControl
{
    public const float FullGauge = 100;

    private const float TopRpm = 5500;
    private const float LimiterRpm = 5200;
    private const float efficiencyTableStep = 250;
    private const float EngineBraking = 3000;
    private const float OverLimitBraking = 2000;
    private const float RearmGauge = 20;
    private const float MovingSpeed = 10;

    /// <summary>
    /// One entry per 250 rpm, so the pull is best from 1750 to just under 2250 rpm.
    /// </summary>
    private static readonly float[] efficiencyTable =
        [
            0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 0.95f, 0.8f, 0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f,
            0.05f];

    private float wantedRPM;
    private float curTorque = 100;
    private float shiftDelay;
    private float shiftTime;
    private float slip = 1;
    private bool shifmotor;

    public int currentGear { get; private set; }
    public bool NeutralGear { get; private set; } = true;
    public bool Backward { get; private set; }
    public float motorRPM { get; private set; }

    /// <summary>The nitro gauge.</summary>
    public float powerShift { get; private set; } = FullGauge;

    /// <summary>Whether the nitro is burning.</summary>
    public bool shifting { get; private set; }

    public void ShiftUp()
    {
        if (Time.SinceLoad < shiftDelay || currentGear == bikeSetting.gears.Length - 1) return;

        // Neutral is gear 0 with NeutralGear set. By hand it lies between reverse and first, so
        // leaving reverse takes two shifts, while the automatic gearbox needs one.
        if (currentGear == 0 && !bikeSetting.automaticGear && !NeutralGear) NeutralGear = true;
        else (currentGear, NeutralGear) = (currentGear + 1, false);
        Shifted(time: 1, delay: 1);
    }

    public void ShiftDown()
    {
        if (Time.SinceLoad < shiftDelay || (currentGear == 0 && !NeutralGear)) return;

        NeutralGear = !bikeSetting.automaticGear && currentGear == 1;
        currentGear = Math.Max(0, currentGear - 1);
        Shifted(time: 2, delay: 0.1f);
    }

    private void Shifted(float time, float delay)
    {
        bikeSounds.switchGear.Play();
        (shiftTime, shiftDelay) = (time, Time.SinceLoad + delay);
    }

    private void ChooseGear()
    {
        if (bikeSetting.automaticGear) ShiftAutomatically();
        if (speed < 1) Backward = true;

        // Backward latches once speed falls below 1 in gear 0 and holds until the gear changes.
        // The flip makes pulling back count as throttle, which the negative ratio turns into
        // reverse drive. With a ratio of -10 it applies below speed 100.
        if (currentGear != 0 || !Backward) Backward = false;
        else if (speed < -10 * bikeSetting.gears[0]) accel = -accel;
        // Settles at 5500 * accel: full throttle from rest gives 550, then 1045, and so on.
        wantedRPM = 0.9f * wantedRPM + 0.1f * TopRpm * accel;
    }

    private void ShiftAutomatically()
    {
        // Sees accel before ChooseGear flips it. This branch takes its case even when the bike is
        // too fast to shift, so pulling back in first gear brakes until speed is below 1.
        if (currentGear == 1 && accel < 0)
        {
            if (speed < 1) ShiftDown();
        }
        else if (currentGear == 0 && accel > 0)
        {
            if (speed < 5) ShiftUp();
        }
        else if (motorRPM > bikeSetting.shiftUpRPM && accel > 0 && speed > MovingSpeed && !brake)
        {
            ShiftUp();
        }
        else if (motorRPM < bikeSetting.shiftDownRPM && currentGear > 1)
        {
            ShiftDown();
        }
    }

    private float EngineSample() =>
        NeutralGear ? 2 * bikeSetting.idleRPM * accel : brake && currentGear < 2 ? accel * bikeSetting.idleRPM : wheels[1].collider.Rpm;

    private void Brake(WheelComponent wheel)
    {
        var collider = wheel.collider;
        wheel.IsHeld = accel < 0 || (brake && wheel.drive);
        if (wheel.IsHeld)
        {
            // Throttle against the hand brake raises slip toward slipBrake. Stiffness is divided
            // by slip, so at the default 3 the back tyre nears a third of its grip.
            slip = accel > 0 ? Scalar.Mix(slip, bikeSetting.slipBrake, accel * 0.01f) : Scalar.Mix(slip, 1, speed > 1 ? 0.002f : 0.02f);
            // Makes Drive cut the motor for as long as the back wheel is still turning.
            wantedRPM = 0;
            collider.BrakeTorque = bikeSetting.brakePower;
        }
        else
        {
            collider.BrakeTorque = accel == 0 ? EngineBraking : 0;
            if (!brake) slip = Scalar.Mix(slip, 1, 0.02f);
        }

        if (!wheel.drive) return;

        collider.ForwardGrip = collider.ForwardGrip with { Stiffness = bikeSetting.stiffness / slip };
        collider.SidewaysGrip = collider.SidewaysGrip with { Stiffness = bikeSetting.stiffness / slip };
    }

    /// <summary>
    /// Called once per wheel, so the gauge moves twice a step: 20 units a second down and 10 up.
    /// shifmotor is a latch: once the gauge is empty it must pass 20, about two seconds of filling,
    /// before nitro lights again.
    /// </summary>
    private void BurnNitro()
    {
        shifting = shift == 1 && currentGear > 0 && speed > MovingSpeed && shifmotor;
        powerShift = shifting ? Scalar.Approach(powerShift, 0, 10 * Time.Delta) : Scalar.Approach(powerShift, FullGauge, 5 * Time.Delta);
        shifmotor = shifting ? powerShift > 0 : shifmotor || powerShift > RearmGauge;
        curTorque = shifting && powerShift > 0 ? bikeSetting.shiftPower : bikeSetting.bikePower;
        ShowNitro();
    }

    private void Drive(float sample)
    {
        var (ratio, rear) = (bikeSetting.gears[currentGear], wheels[1].collider);
        motorRPM = 0.95f * motorRPM + 0.05f * MathF.Abs(sample * ratio);
        if (motorRPM > TopRpm) motorRPM = LimiterRpm;

        // The clamp matters at the top: exactly 5500 rpm gives index 22, one past the last entry.
        var efficiency = efficiencyTable[Math.Clamp((int)(motorRPM / efficiencyTableStep), 0, efficiencyTable.Length - 1)];
        var pulls = MathF.Abs(rear.Rpm) <= MathF.Abs(wantedRPM) && accel != 0 && !brake && !NeutralGear;
        var withinLimit = speed < (currentGear > 0 ? bikeSetting.LimitForwardSpeed : bikeSetting.LimitBackwardSpeed);
        // Carrying nine tenths over lets the torque build toward ten times the added amount, while
        // a step without pull drops it to 0 at once.
        rear.MotorTorque = pulls && withinLimit ? 0.9f * rear.MotorTorque + curTorque * ratio * efficiency : 0;
        if (pulls && !withinLimit) rear.BrakeTorque = OverLimitBraking;

        // By default the full steering angle holds up to speed 30, and speed 90 divides it by 3.
        // maxSteerAngle must be at least 1, or Math.Clamp throws.
        var narrowing = Math.Clamp(speed / bikeSetting.maxSteerAngle, 1, bikeSetting.maxSteerAngle);
        foreach (var wheel in wheels) wheel.collider.SteerAngle = steer * wheel.maxSteer / narrowing;
    }
}
