/*
 * Turns the body's velocity into its own axes in each physics step, then applies either a sideways
 * push with a downward one that grows with forward speed, or extra gravity once airTime passes 0.3
 * seconds.
 */
namespace Ombrel.Game.Missions.Extras;

/// <summary>Grips and presses a body down for its first moments, and from then on triples its weight.</summary>
public sealed class HandleTyreGrip : Behaviour
{
    /// <summary>
    /// The negative GripFactor makes the push oppose the slide: xVel 2 gives 2 * 1000 * -140 =
    /// -280000 along Right, before Time.Delta.
    /// </summary>
    private const float GripTime = .3f, GripFactor = -140, ExtraWeights = 2;

    public float tireGrip = 1000;
    public float downforce = 55000;
    public int tiresOnGround;
    public float airTime, unstableTime, xVel, zVel;

    protected override void OnFrame()
    {
        tiresOnGround = 0;
        airTime += Time.Delta;
        unstableTime += Time.Delta;
    }

    protected override void OnPhysicsStep()
    {
        var body = Owner.Get<Body>();
        var velocity = Owner.DirectionToLocal(body.Velocity);
        (xVel, zVel) = (velocity.X, velocity.Z);
        if (tiresOnGround > 0 || airTime < GripTime)
            body.Push((Owner.Right * xVel * tireGrip * GripFactor - Owner.Up * downforce * MathF.Abs(zVel)) * Time.Delta);
        else if (airTime > GripTime) body.Accelerate(PhysicsWorld.Gravity * ExtraWeights);
    }
}
