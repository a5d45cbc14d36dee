/*
 * Runs the gearbox and the engine's pitch side by side. ShiftGears moves currentGear by one at a
 * time as speed crosses the gear's bounds, and OnFrame turns gear and speed into revs and pitch.
 * The sound sources exist from the first frame on; CollisionController and PauseMenus silence
 * engineSource through them.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>The engine's note, which climbs through the gears with the bike's speed.</summary>
public sealed class VehicleAudio : Behaviour
{
    public required Sound EngineSound, gearShiftClip, horn;
    public float gearVolume = 1;
    public float pitchMultiplier = 1, PitchMin = 0.2f, PitchMax = 1.7f;
    public int totalGears = 7;
    public float GearShiftDelay = 0.3f;
    /// <summary>
    /// The speed that the gears divide evenly: with 7 gears each spans about 43, and the top one
    /// begins near 257.
    /// </summary>
    public float nextGearSpeed = 300;
    public int currentGear;
    public float GearFactor, Revs;
    public SoundSource gearSource = null!, engineSource = null!;

    private BikeController bike = null!;

    public static VehicleAudio? ins => Live.Of<VehicleAudio>();

    private float SpeedShare => MathF.Abs(bike.currentSpeed / nextGearSpeed);
    /// <summary>
    /// Without the cast, whole-number division would give 0 in every gear.
    /// </summary>
    private float GearShare => (float)currentGear / totalGears;

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        bike = Owner.Get<BikeController>();
        gearSource = Owner.Attach(new SoundSource(gearShiftClip) { Volume = gearVolume });
        engineSource = Owner.Attach(SoundSource.Looping(EngineSound, Store.GetFloat(HighwayKeys.FXVolume) - 0.8f, spatial: 0.43f));
        Run(ShiftGears());
    }

    protected override void OnFrame()
    {
        // How far speed has come within the gear: at 150 in gear 3 the target is (0.5 - 3/7) * 7 =
        // 0.5.
        GearFactor = Scalar.Mix(GearFactor, Scalar.Saturate((SpeedShare - GearShare) * totalGears), Time.Delta * 5);
        // The lower end of the range rises with the gear, to about 0.67 in gear 3, so the note
        // drops after an upshift but not to the bottom.
        Revs = Scalar.Mix(1 - (1 - GearShare) * (1 - GearShare), 1, GearFactor);
        engineSource.Pitch = pitchMultiplier * Scalar.Mix(PitchMin, PitchMax, Revs);
    }

    private IEnumerable<Wait> ShiftGears()
    {
        while (true)
        {
            yield return Wait.Seconds(0.01f);
            if (currentGear > 0 && SpeedShare < GearShare)
            {
                yield return Wait.Frame;
                currentGear--;
            }
            else if (SpeedShare > (currentGear + 1f) / totalGears && currentGear < totalGears - 1)
            {
                gearSource.Play();
                bike.ChangeGearAnimation();
                yield return Wait.Seconds(GearShiftDelay);
                currentGear++;
            }
        }
    }
}
