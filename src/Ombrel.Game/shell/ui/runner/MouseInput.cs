/*
 * Sets a direction and a goal one lane away in MoveInput. SidewayMovement reads the direction
 * through MoveFactorX to move the body, until OnFrame here sees the arrival and clears it.
 */
namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Asks for a shift of one lane, and ends it on arrival.</summary>
public sealed class MouseInput : Behaviour
{
    public const float Lane = 2;

    public Vector3 curr_Pos;
    public bool move;

    private float _moveFactorX;

    public float MoveFactorX => _moveFactorX;

    public void MoveInput(int i)
    {
        _moveFactorX = i;
        curr_Pos = Owner.Position + Vector3.Right * (i == -1 ? -Lane : Lane);
        move = true;
    }

    protected override void OnFrame()
    {
        // Only whole parts are compared: going left to 0, an X of 0.9 counts as arrived and is
        // then set to exactly 0.
        if (!move || (int)Owner.Position.X != (int)curr_Pos.X) return;

        Owner.Position = Owner.Position with { X = curr_Pos.X };
        (move, _moveFactorX) = (false, 0);
    }
}
