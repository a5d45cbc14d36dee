namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Carries out the lane shift, and keeps its object on the road.</summary>
public sealed class SidewayMovement : Movement
{
    public required MouseInput _mouseInput;
    public float _minLimitAmount;
    public float _maxLimitAmount;

    protected override void OnPhysicsStep() => Move(Vector3.Right * _mouseInput.MoveFactorX);

    protected override void OnFrame()
    {
        var x = Math.Clamp(Owner.Position.X, _minLimitAmount, _maxLimitAmount);
        if (x != Owner.Position.X) Owner.Position = Owner.Position with { X = x };
    }
}
