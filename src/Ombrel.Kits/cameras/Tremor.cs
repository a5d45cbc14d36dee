namespace Ombrel.Kits.Cameras;

/// <summary>Shakes whichever camera is the main one, after it has taken its place for the frame.</summary>
public sealed class Tremor : Behaviour
{
    private const float FadeRate = 7;
    private const float Strongest = 2.2f;
    private const float FeltWithin = 60;

    private float degrees;
    private SceneObject? shaken;
    private Quaternion steady;
    private Quaternion trembling;

    /// <summary>Sets the picture trembling by about so many degrees.</summary>
    public static void Start(float degrees)
    {
        var tremor = Live.Of<Tremor>() ?? Runtime.Current.Scenes.Place(new SceneObject("Tremor", new Tremor())).Get<Tremor>();
        tremor.degrees = Math.Clamp(degrees, tremor.degrees, Strongest);
    }

    /// <summary>The same for something in the world, which is felt less from afar.</summary>
    public static void At(Vector3 place, float degrees)
    {
        if (Runtime.Current.Graphics.MainCamera is { } camera)
            Start(degrees * Scalar.Fraction(FeltWithin, 0, Vector3.Distance(camera.Owner.Position, place)));
    }

    protected override void OnCreate()
    {
        Live.Publish(this);
        Run(Shake());
    }

    protected override void OnFrame()
    {
        // A camera that has been aimed afresh since then keeps that aim.
        if (shaken?.LocalRotation == trembling) shaken.LocalRotation = steady;
        shaken = null;
    }

    private IEnumerable<Wait> Shake()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            degrees *= 1 - Scalar.Decay(FadeRate, Time.RealDelta);
            if (degrees < 0.02f || shaken is not null || Runtime.Graphics.MainCamera is not { } camera) continue;

            (shaken, steady) = (camera.Owner, camera.Owner.LocalRotation);
            var clock = Time.RealNow;
            shaken.Turn(MathF.Sin(clock * 71) * degrees, MathF.Sin(clock * 53) * degrees * 0.6f, MathF.Sin(clock * 43) * degrees * 0.6f);
            trembling = shaken.LocalRotation;
        }
    }
}
