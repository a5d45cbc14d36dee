/*
 * Marks the launcher's aim point and its target on the screen, on each immediate pass while the
 * launcher is active and time runs. Both marks go through Mark, which turns a place in the world
 * into a picture.
 */
namespace Ombrel.Game.Missions.Combat;

/// <summary>Draws the crosshair and the lock-on marks of the launcher beside it, as far as that one asks for them.</summary>
public sealed class LauncherSight : ImmediateBehaviour
{
    private const float Side = 64;

    private WeaponLauncher Launcher => field ??= Owner.Get<WeaponLauncher>();
    private Camera? CurrentCamera => Runtime.Graphics.MainCamera;

    protected override bool MarksTheWorld => true;

    protected override void OnImmediate()
    {
        if (!Launcher.OnActive || Time.Scale == 0) return;

        if (Launcher.ShowCrosshair) Mark(Launcher.AimPoint, Launcher.CrosshairTexture);
        if (Launcher is { ShowHUD: true, Target: { IsActive: true } target })
            Mark(AimMark.On(target), Launcher.IsLocked ? Launcher.TargetLockedTexture : Launcher.TargetLockOnTexture);
    }

    private void Mark(Vector3 place, Picture? picture)
    {
        // A place behind the camera also projects to a screen position, so only a positive depth
        // is drawn.
        if (picture is null || CurrentCamera?.ToScreen(place) is not { Z: > 0 } seen) return;

        var crosshairPos = FromPixels(seen);
        // Centres the picture, 32 units to each side of the point.
        DrawPicture(crosshairPos.X - Side / 2, crosshairPos.Y - Side / 2, Side, Side, picture);
    }
}
