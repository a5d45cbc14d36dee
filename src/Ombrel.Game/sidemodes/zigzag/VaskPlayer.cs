/*
 * Drives the vehicle forward in each frame and eases its yaw toward turnDirection. The controller
 * steers it through messages that Receive hands to SetTurn, Victory or Die. Victory halts the
 * driving for good, while Die reports the loss to the controller and destroys the vehicle.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>The zigzag runner's vehicle: it drives on by itself, toward the heading it was last sent.</summary>
public sealed class VaskPlayer : Behaviour, IMessageReceiver
{
    /// <summary>
    /// In degrees.
    /// </summary>
    private const float SnapWithin = 5;
    private const float GameOverDelay = 2;

    public float speed = 0.1f;
    public float turnSpeed = 100;
    public float turnDirection;
    public required SceneObject[] wheels;
    public Template? deathEffect;
    public string animationVictory = "PlayerVictory";
    public bool isVictorious;
    public SceneObject? Laugh;
    public Sound[] soundTurn = [];
    public string soundSourceTag = Messages.ControllerTag;
    public SceneObject? soundSource;
    public SceneObject? gameController;

    public static VaskPlayer? ins => Live.Of<VaskPlayer>();

    public void Receive(string message, float value)
    {
        if (message == Messages.SetTurn) SetTurn(value);
        else if (message == Messages.Victory) Victory();
        else if (message == Messages.Die) Die();
    }

    public void SetTurn(float heading)
    {
        turnDirection = heading;
        if (soundTurn.Length > 0) soundSource?.Find<SoundSource>()?.PlayOnce(Chance.Pick(soundTurn));
    }

    public void Victory()
    {
        isVictorious = true;
        if (animationVictory != "") Owner.Find<Animator>()?.Play(animationVictory);
    }

    public void Die()
    {
        // The wait runs on the controller, so it outlasts the vehicle, which is destroyed below.
        // The effect also needs the vehicle's place, so Destroy comes last.
        gameController.Send(Messages.GameOver, GameOverDelay);
        Scenes.PlaceAt(deathEffect, Owner);
        Laugh?.Show();
        Owner.Destroy();
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        gameController = Scenes.FindTagged(Messages.ControllerTag);
        soundSource ??= Scenes.FindTagged(soundSourceTag);
    }

    protected override void OnFrame()
    {
        // At a time scale of 0 the vehicle neither moves nor turns.
        if (Time.Scale <= 0 || isVictorious) return;

        var (yaw, ease) = (Owner.Angles.Y, Time.Delta * turnSpeed);
        // Close to the heading the yaw is set exactly: at 86 with a heading of 90 the gap is 4, so
        // it becomes 90. The vehicle then runs parallel to the road instead of drifting off it.
        var isNear = MathF.Abs(Scalar.Turn(yaw, turnDirection)) <= SnapWithin;
        Owner.Angles = Vector3.Up * (isNear ? turnDirection : Scalar.MixAngle(yaw, turnDirection, ease));
        Owner.Advance(Vector3.Forward * speed * Time.Delta);
        // Steers the first wheel alone, so the array needs at least one entry.
        wheels[0].Angles = Vector3.Up * Scalar.MixAngle(wheels[0].Angles.Y, turnDirection, ease);
    }
}
