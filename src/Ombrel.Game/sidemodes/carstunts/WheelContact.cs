/*
 * One wheel on the ground is enough; an empty array counts as airborne.
 */
namespace Ombrel.Game.Sidemodes.CarStunts;

internal static class WheelContact
{
    public static bool AnyGrounded(this Wheel[] wheels) => Array.Exists(wheels, static wheel => wheel.IsGrounded);
}
