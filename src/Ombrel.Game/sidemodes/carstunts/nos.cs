namespace Ombrel.Game.Sidemodes.CarStunts;

/// <summary>A nitro pick-up: shoves the car its own way, and widens the view for a while.</summary>
public sealed class nos : Behaviour
{
    private const float Thrust = 30000;
    private const float UsualView = 60;

    private static readonly RunWide<bool> Boosting = new();

    public int Max;

    private float t = 0.01f;

    public static ref bool NOS => ref Boosting.Value;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.Root.HasTag(Tags.Player)) return;

        other.Body?.Accelerate(Owner.Forward * Thrust * Time.Delta);
        NOS = true;
        Owner.FindBelow<MeshView>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!NOS || Runtime.Graphics.MainCamera is not { } camera) return;

        camera.FieldOfView = Scalar.Mix(camera.FieldOfView, Max, t);
        t += Time.Delta * 0.1f;

        // The blend only ever nears its goal; this is as close as an eye can tell.
        if (camera.FieldOfView > Max - 0.001f) (NOS, camera.FieldOfView) = (false, UsualView);
    }

    protected override void OnDestroy() => NOS = false;
}
