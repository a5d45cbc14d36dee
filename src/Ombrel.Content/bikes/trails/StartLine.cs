/*
 * Builds what is seen at the course's start before the ride: a view for the objective panel, and a
 * hidden counter that pairs four camera shots with four words.
 */
using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Content.Bikes;

/// <summary>The cameras at the start of a trail.</summary>
public static class StartLine
{
    private static readonly Vector3 Saddle = new(0, 1, 0);

    /// <summary>The view behind the objective panel.</summary>
    public static SceneObject View(Course course) => course.Start.Put(new("StartView",
        BikeCameras.Shot(new(-7, 5, -12), new(5, 4, -10), new(0, 3, 14), 40, 60).Set<Camera>(camera => camera.Order = -1)));

    /// <summary>The start count: four shots of the bike, each with its word.</summary>
    public static SceneObject Count(Course course, SceneObject music)
    {
        // Shots and words are matched by position, so both lists need the same length. The last
        // flight eases into the chase camera's own eye and target, so that riding begins without a
        // jump.
        SceneObject[] shots =
        [
            BikeCameras.Shot(new(-2.6f, 0.6f, 3.6f), new(-1, 0.9f, 3.8f), Saddle, 1.8f),
            BikeCameras.Shot(new(3.6f, 1, 1.6f), new(3.8f, 1.2f, -1), Saddle, 1.8f),
            BikeCameras.Shot(new(-3, 6, 7), new(-5, 3.5f, -2), Saddle, 2.5f),
            BikeCameras.Flight(
                2, share => (Vector3.Lerp(new(1.6f, 0.8f, -2.6f), BikeCameras.ChaseEye, Scalar.Smooth(share)), BikeCameras.ChaseTarget)),
        ];
        SceneObject[] words = [.. ((string[])["READY", "3", "2", "1"]).Select(word =>
            Hud.Shout(word, 110).Pin(Anchor.Top, 0, 56).Add(SoundSource.OnShow(Sounds.Count)).Hidden())];
        // The shots start hidden, like the words, and are left to Counter to show.
        shots.HideAll();
        var counter = new Counter { Counting = words, Cam = shots, Musics = music };
        return course.Start.Put(new SceneObject("Counter", shots).Add(Ui.Screen(words).Set<Canvas>(canvas => canvas.Order = -1), counter))
            .Hidden();
    }
}
