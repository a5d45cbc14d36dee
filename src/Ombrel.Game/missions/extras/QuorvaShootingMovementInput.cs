/*
 * Reads the stick each frame and, above a threshold, turns the avatar and moves its collider in a
 * direction taken from the camera's view. RotateToCamera is the separate path that turns a given
 * object to the camera's forward direction. Both leave their direction in desiredMoveDirection.
 */
namespace Ombrel.Game.Missions.Extras;

/// <summary>Walks an avatar as seen from the camera, except while it aims.</summary>
public sealed class QuorvaShootingMovementInput : Behaviour
{
    public const float Pace = 3;

    public float InputX, InputZ;
    public Vector3 desiredMoveDirection;
    public bool blockRotationPlayer;
    public float desiredRotationSpeed = .1f;
    public float Speed;
    public float allowPlayerRotation = .1f;

    // No rule reads these.
    public Animator? anim;
    public bool isGrounded;
    public float HorizontalAnimSmoothTime = .2f, VerticalAnimTime = .2f, StartAnimTime = .3f, StopAnimTime = .15f;

    private Camera? cam => Runtime.Graphics.MainCamera;
    private CharacterCollider controller => field ??= Owner.Get<CharacterCollider>();

    public void RotateToCamera(SceneObject t)
    {
        desiredMoveDirection = cam?.Owner.Forward ?? Owner.Forward;
        t.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Facing(desiredMoveDirection), desiredRotationSpeed);
    }

    protected override void OnFrame()
    {
        (InputX, InputZ) = (Input.Move.X, Input.Move.Y);
        Speed = InputX * InputX + InputZ * InputZ;
        // Speed is a squared length, so the threshold 0.1 is a stick about 0.32 from the centre.
        if (Speed <= allowPlayerRotation || Time.Delta == 0 || cam?.Owner is not { } view) return;

        // Flattened and made unit length, so a camera looking down does not slow the walk.
        desiredMoveDirection = view.Right.Flat.Unit * InputX + view.Forward.Flat.Unit * InputZ;
        if (blockRotationPlayer || Owner.Get<QuorvaThrowController>().aiming) return;

        Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Facing(desiredMoveDirection), desiredRotationSpeed);
        controller.Move(desiredMoveDirection * Time.Delta * Pace);
    }
}
