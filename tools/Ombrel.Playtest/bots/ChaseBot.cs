/*
 * Scores nine turns from -88 to 88 with Appeal on each Steer call and leans toward the best,
 * keeping no state between calls.
 */
using Ombrel.Game.Sidemodes.Chase;

namespace Ombrel.Playtest.Bots;

/// <summary>Steers toward pick-ups, and away from obstacles and the police.</summary>
public sealed class ChaseBot(Driver game)
{
    public void Steer()
    {
        if (TolmCar.targetPlayer is not { } car) return;

        var best = Enumerable.Range(-4, 9).Select(step => step * 22f).MaxBy(turn => Appeal(car, turn));
        game.Lean(Key.A, Key.D, best, deadZone: 1);
    }

    /// <summary>
    /// Gives 1 at the spot itself, falling evenly to 0 at reach.
    /// </summary>
    private static float Nearness(Vector3 spot, SceneObject thing, float reach) =>
        Scalar.Fraction(reach, 0, Vector3.Distance(spot, thing.Position));

    private float Appeal(SceneObject car, float turn)
    {
        var way = Vector3.FromYaw(car.Angles.Y + turn);
        var (near, far) = (car.Position + (car.Forward + way) * 2.5f, car.Position + car.Forward * 2.5f + way * 8);
        // Cubing favours close items: at half the reach one adds 3 * 0.125 = 0.375. The turn's own
        // cost stays below 0.1, so it mostly settles near-ties toward straight on.
        return game.All<TolmItem>().Sum(item => 3 * MathF.Pow(Nearness(far, item.Owner, 35), 3))
            - game.All<TolmObstacle>().Sum(tree => 12 * Nearness(near, tree.Owner, 4.5f) + 6 * Nearness(far, tree.Owner, 4.5f))
            - game.All<TolmCar>().Where(other => !other.IsPlayer).Sum(police => 5 * Nearness(far, police.Owner, 13))
            - MathF.Abs(turn) / 900;
    }
}
