/*
 * Fixes the mode numbers 0 to 6; as they are stored, renumbering one changes what existing saves
 * mean.
 */
namespace Ombrel.Game;

/// <summary>The numbers stored under <see cref="Keys.Mode"/>.</summary>
public static class Modes
{
    public const int Candy = 0;
    public const int OffRoad = 1;
    public const int Stunts = 2;
    public const int Highway = 3;
    public const int Missions = 4;
    public const int FreeRoam = 5;
    public const int Wolf = 6;
}
