/*
 * Pushes the body forward in each physics step, writes the label and turns the body's speed into
 * bikespeed. The hold buttons find the live ride through ins and push its body, and the brake
 * reads bikespeed to know when to stop.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Pushes the runner's bike along the road, and shows its speed.</summary>
public sealed class CubeMove : Behaviour
{
    private const float KmhPerMps = 3.6f;

    public required Body rb;
    public float Force;
    public float rightforce = 30;
    public float leftforce = -30;
    public required SceneObject BreakSkid;
    public required SceneObject nosparticle;
    public required Label speed;
    public float bikespeed;

    public static CubeMove? ins => Live.Of<CubeMove>();

    /// <summary>
    /// The cast drops the fraction, so 49.9 shows as 49km/h.
    /// </summary>
    public void speedfind() => speed.Set($"{(int)bikespeed}km/h");

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnPhysicsStep()
    {
        rb.Push(Vector3.Forward * Force * Time.Delta);
        speedfind();
        bikespeed = rb.Speed * KmhPerMps;
    }
}
