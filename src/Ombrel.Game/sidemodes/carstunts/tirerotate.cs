namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>Spins a tyre about its axle.</summary>
public sealed class tirerotate : Behaviour
{
    public float Tirespeed;

    protected override void OnFrame() => Owner.Turn(Tirespeed * Time.Delta, 0, 0);
}
