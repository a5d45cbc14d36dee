/*
 * Pays through GameManagers when the player enters at scoreSpeed or faster; a slower entry leaves
 * it ready for another.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Pays once for passing its car at speed, and more on one wheel.</summary>
public sealed class ScoreTrigger : Behaviour
{
    public int awardedScore = 100;
    public float scoreSpeed = 43;
    public bool entered;
    public int scoreTemp;

    private static GameManagers? manager => GameManagers.ins;

    protected override void OnTriggerEnter(Collider other)
    {
        if (entered || !other.HasTag(Tags.Player) || manager?.bikeController is not { } bike || bike.currentSpeed < scoreSpeed) return;

        // On one wheel at a speed of 50.7 this gives 100 + 50 * 4 = 300, to which AddScore adds
        // another 50.
        scoreTemp = awardedScore + (int)bike.currentSpeed * (bike.isWheelie ? 4 : 2);
        manager.AddScore(scoreTemp);
        entered = true;
        manager.SpawnScorePrefab();
    }
}
