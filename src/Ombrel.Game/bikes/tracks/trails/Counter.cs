/*
 * Runs four timed shots, then off starts the music, hides the count and pushes the bike forward
 * for 0.3 seconds, until Raceoff lets go and shows the controls.
 */
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The start count: four pictures from four cameras, then a push off the line and the player's controls.</summary>
public sealed class Counter : Behaviour
{
    private const float PushSeconds = 0.3f;
    /// <summary>
    /// Its length sets the number of shots, and they last 8.1 seconds in all.
    /// </summary>
    private static readonly float[] ShotSeconds = [1.8f, 1.8f, 2.5f, 2];

    public required SceneObject[] Counting;
    public required SceneObject[] Cam;
    public required SceneObject Musics;

    public void off()
    {
        Musics.Show();
        Owner.Hide();
        BikeCamera._INStanCEE?.BikeAccelForward(1);
        // Must follow Owner.Hide: hiding runs OnDisable, which cancels timed calls, and without
        // Raceoff the push would go on and the controls stay hidden.
        After(PushSeconds, Raceoff);
    }

    public void Raceoff()
    {
        BikeCamera._INStanCEE?.BikeAccelForward(0);
        IBikeLevel.Current?.Hud.Controls.Show();
    }

    protected override void OnFirstFrame() => Run(Count());

    protected override void OnDisable() => CancelTimedCalls();

    private IEnumerable<Wait> Count()
    {
        for (var shot = 0; shot < ShotSeconds.Length; shot++)
        {
            Counting.ShowOnly(shot);
            Cam.ShowOnly(shot);
            yield return Wait.Seconds(ShotSeconds[shot]);
        }

        Counting.HideAll();
        Cam.HideAll();
        off();
    }
}
