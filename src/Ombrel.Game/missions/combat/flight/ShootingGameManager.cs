/*
 * Counts points and kills from zero at the first frame; GameUI reads the kills, and GameOver
 * switches its Mode to Over.
 */
namespace Ombrel.Game.Missions.Combat;

/// <summary>The score of the flight-combat game.</summary>
public sealed class ShootingGameManager : Behaviour
{
    public int Score;
    public int Killed;

    public void AddScore(int score) => (Score, Killed) = (Score + score, Killed + 1);

    public void GameOver() => Scenes.Find<GameUI>()?.Mode = GameUI.Over;

    protected override void OnFirstFrame() => (Score, Killed) = (0, 0);
}
