/*
 * Works out, from a zero-based level, which animals the hunt has and where they start. The
 * constructor fills Animals and Places in step, so the same index in both means the same animal,
 * with the timid ones first and the fighters after them. The templates share one walking grid.
 */
using Ombrel.Engine.Navigation;
using Ombrel.Game.Sidemodes.Wolf;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The animals of a level and where they start. Later levels have more fighters, and stronger ones.</summary>
internal sealed class Herds
{
    /// <summary>
    /// Animals beyond the target: level 0 asks for 3 and gets 3 + 8 = 11, of which 2 are fighters.
    /// </summary>
    private const int Surplus = 8;
    private const int LevelsToAFighter = 3;

    public static readonly int[] Targets = [.. Enumerable.Range(3, Hunt.LevelCount)];

    public readonly Template[] Animals;
    public readonly SceneObject[] Places;

    public Herds(int level)
    {
        var grid = new WalkGrid(Bounds.Around(default, new(2 * Wilds.Reach)), Wilds.HeightAt)
        {
            Clearance = 1.5f,
            Allows = place => place.Flat.Length() < Wilds.Reach - 4,
        };
        // Multiplies before the integer division: level 5 gives 2 + 15 / 4 = 5 fighters, drawn
        // from at most 1 + 6 / 3 = 3 kinds.
        var fighters = 2 + level * 3 / 4;
        var kinds = Math.Min(Species.Fierce.Length, 1 + (level + 1) / LevelsToAFighter);
        (Species Kind, SceneObject Place)[] all =
        [
            .. Enumerable.Range(0, Targets[level] + Surplus - fighters)
                .Select(i => (Species.Timid[(i % Wilds.Meadows.Length + level) % Species.Timid.Length], Spot(Wilds.Meadows, i))),
            .. Enumerable.Range(0, fighters).Select(i => (Species.Fierce[i % kinds], Spot(Wilds.Dens, i))),
        ];
        Animals = [.. all.Select(animal => new Template(() => animal.Kind.Build(grid)))];
        Places = [.. all.Select(animal => animal.Place)];
    }

    private static SceneObject Spot(Vector3[] sites, int number)
    {
        // When the sites run out, the next round reuses them with the 4-unit offset turned a
        // further 130 degrees, so that animals do not start on top of one another.
        var (round, site) = Math.DivRem(number, sites.Length);
        return new SceneObject("Spawn point").At(Wilds.On(sites[site] + Vector3.FromYaw(round * 130) * 4)).Turned(Noise.At(number) * 360);
    }
}
