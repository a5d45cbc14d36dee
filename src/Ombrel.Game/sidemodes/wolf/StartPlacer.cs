/*
 * Moves the player to a randomly drawn start point on enabling, or logs an error and leaves it
 * where it stands if there are none.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>Puts the wolf on one of its start points.</summary>
public abstract class StartPlacer : Behaviour
{
    protected const string NoPoints = "No spawn points assigned.";

    public required SceneObject Player;
    public SceneObject[] PlayerRandomPos = [];

    public void PlayerRandomPosition()
    {
        if (PlayerRandomPos.Length == 0)
        {
            Log.Error(NoPoints);
            return;
        }

        var start = Chance.Whole(0, PlayerRandomPos.Length);
        Log.Info($"Player Random Tranform::{start}");
        Player.MoveTo(PlayerRandomPos[start]);
    }

    /// <summary>
    /// An override must call this, or the player is not moved.
    /// </summary>
    protected override void OnEnable() => PlayerRandomPosition();
}
