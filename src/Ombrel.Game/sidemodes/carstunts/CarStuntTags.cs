/*
 * Tags must match those on the scene's objects exactly, odd spellings included.
 */
namespace Ombrel.Game.Sidemodes.CarStunts;

public static class CarStuntTags
{
    public const string Ramp = "Jump";
    public const string Spikes = "Sspikes";
    public const string Booster = "booost";
}
