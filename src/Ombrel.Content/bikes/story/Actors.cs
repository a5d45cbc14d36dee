/*
 * Makes figures that repeat one clip at a given place. Crowd builds its fans through Doing and
 * then varies their speed by index.
 */
using Ombrel.Content.Art.Figures;

namespace Ombrel.Content.Bikes;

/// <summary>People who stand about and act.</summary>
public static class Actors
{
    public static readonly StateGraph Talking = StateGraph.Of(ActingClips.Talk);
    public static readonly StateGraph Listening = StateGraph.Of(BipedClips.Idle);

    /// <summary>A figure at a place, doing one thing over and over.</summary>
    public static Biped Doing(this BipedModel model, Clip clip, Vector3 place, float yaw)
    {
        var figure = model.Create(StateGraph.Of(clip));
        figure.Root.At(place).Turned(yaw);
        return figure;
    }

    /// <summary>
    /// The sequence is lazy: figures are built as it is enumerated, and built anew if it is
    /// enumerated again. Fans 0, 3 and 6 wave, the others cheer, and the models repeat once the
    /// list runs out.
    /// </summary>
    public static IEnumerable<SceneObject> Crowd(int count, Func<int, Vector3> place, float yaw) => Enumerable.Range(0, count).Select(i =>
    {
        var fan = Townsfolk.Crowd[i % Townsfolk.Crowd.Count].Doing(i % 3 == 0 ? ActingClips.Wave : ActingClips.Cheer, place(i), yaw);
        fan.Animator.Speed = 0.85f + Noise.At(i) * 0.3f;
        return fan.Root;
    });
}
