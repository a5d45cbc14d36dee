/*
 * Shows or hides one child of the tagged main camera, taking the enum's value as the child's
 * index; without such a camera nothing happens.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>The main camera's children, in their order.</summary>
public enum CameraEffect { Bonus, FirstBonus, SecondBonus, Twinkle, Snow, Sand }

public static class CameraEffects
{
    public static void SetEffect(this SceneDirector scenes, CameraEffect effect, bool shown) =>
        scenes.FindTagged(Tags.MainCamera)?.Children[(int)effect].IsShown = shown;
}
