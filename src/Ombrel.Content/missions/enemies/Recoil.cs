namespace Ombrel.Content.Missions.Enemies;

/// <summary>Squashes a gun along its barrel at each shot.</summary>
internal sealed class Recoil : Behaviour
{
    private const float RecoveryRate = 12;

    public void Kick() => Owner.LocalScale = new(1.12f, 1.12f, 0.78f);

    protected override void OnFrame() =>
        Owner.LocalScale = Vector3.Mix(Owner.LocalScale, Vector3.One, Scalar.Decay(RecoveryRate, Time.Delta));
}
