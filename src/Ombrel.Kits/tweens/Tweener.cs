namespace Ombrel.Kits.Tweens;

/// <summary>Runs the tweens of its object.</summary>
public sealed class Tweener : Behaviour
{
    private readonly List<Tween> tweens = [];

    /// <summary>Pauses every tween that is running now; later ones run as usual.</summary>
    public static void PauseAll(Runtime runtime)
    {
        foreach (var tweener in runtime.Active<Tweener>()) tweener.Pause();
    }

    public void Pause() => tweens.ForEach(tween => tween.IsPaused = true);

    public void Stop() => tweens.ForEach(tween => tween.Stop());

    internal Tween Run(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    protected override void OnFrame()
    {
        // A tween that a closing action starts takes its first step in the next frame.
        var running = tweens.Count;
        for (var i = 0; i < running; i++) tweens[i].Advance(Time.Delta);

        tweens.RemoveAll(tween => tween.IsOver);
    }
}
