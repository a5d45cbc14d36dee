/*
 * Steps through two sets of pictures with a sound each, then leaves a looping sound and the film
 * objects on, without calling HandOver or Close.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Two voiced pictures, then a film that runs until it is hidden.</summary>
public sealed class Video : StoryScene
{
    public required SceneObject[] Videoobject;
    public required SceneObject[] picobject;
    public required SoundSource source;
    public required Sound[] clip;

    protected override IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(0.5f);
        picobject[0].Show();
        picobject[2].Show();
        source.Play(clip[0]);
        yield return Wait.Seconds(2);
        source.Play(clip[1]);
        picobject.ShowOnly(1);
        yield return Wait.Seconds(2);
        // Looping is set before the last clip starts, since the film has no timed end for the
        // sound to match.
        source.Loops = true;
        source.Play(clip[2]);
        picobject[1].Hide();
        Videoobject.ShowAll();
    }
}
