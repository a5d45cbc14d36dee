using Ombrel.Content.Art.Figures;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>The two halves of every transformation: a shape that whirls apart, and one that whirls together and lands.</summary>
public static class Acts
{
    private const float Hover = .8f;
    private const float HandOver = 2.1f, BodyFormed = 1.2f;
    private const string Landing = "landing", Bursting = "bursting";

    /// <summary>A shape that rises and has flown apart a while after it is shown.</summary>
    public static SceneObject Leaving(Shape shape, float seconds)
    {
        var start = seconds * .4f;
        var clip = new Clip("leave", seconds)
            .Move(Clip.Self, (0, 0, 0, 0), (start * .5f, 0, 0, 0), (start * 1.3f, 0, Hover * .8f, 0), (seconds, 0, Hover, 0))
            .Turn(Clip.Self, (0, 0, 0, 0), (start * .6f, 0, 0, 0), (seconds, 0, 200, 0))
            .Value(Clip.Self, Spread, (0, 0), (start, 0), (seconds, .86f))
            .Cue(.01f, ActingClips.Cheer.Name).Cue(start, Bursting);
        var act = Act(shape, clip);
        act.Get<Animator>().On(Bursting, () => Runtime.Current.Audio.Play(Sounds.Transform));
        return act;
    }

    /// <summary>A shape that takes a while to form in the air, and then drops to the ground.</summary>
    public static SceneObject Arriving(Shape shape, float seconds)
    {
        var landed = seconds + .25f;
        var clip = new Clip("arrive", landed + .4f)
            .Move(Clip.Self, (0, 0, Hover, 0), (seconds, 0, Hover * 1.2f, 0), (landed, 0, 0, 0), (landed + .15f, 0, .15f, 0),
                (landed + .3f, 0, 0, 0))
            .Turn(Clip.Self, (0, 0, -200, 0), (seconds, 0, 0, 0))
            .Value(Clip.Self, Spread, (0, .86f), (seconds, 0))
            .Cue(landed, Landing).Cue(landed, ActingClips.Proud.Name);
        var act = Act(shape, clip).Hidden();
        var dust = act.Waiting(Effects.DustPuff().Scaled(shape.Size * .6f));
        act.Get<Animator>().On(Landing, dust.Play).On(Landing, () => Runtime.Current.Audio.Play(Sounds.Stomp));
        return act;
    }

    /// <summary>Both halves in four seconds, under an animator that may wait to be played.</summary>
    public static SceneObject Change(Shape from, Shape to, bool waits = true)
    {
        var (leaving, arriving) = (Leaving(from, HandOver), Arriving(to, BodyFormed));
        var script = new Clip(RoboToQuadTransform.BodyChange, HandOver + .1f).Cue(HandOver, "over");
        var director = new Animator(waits ? StateGraph.Waiting(script) : StateGraph.Of(script));
        return new("Change", leaving, arriving, director.On("over", leaving.Hide).On("over", arriving.Show));
    }

    private static SceneObject Act(Shape shape, Clip clip)
    {
        var model = shape.Model();
        var act = new SceneObject(shape.Name, model, new Shards(model, shape.Size), new Animator(clip));
        foreach (var pose in (string[])[ActingClips.Cheer.Name, ActingClips.Proud.Name])
            if (model.Find<Animator>() is { } actor && actor.Graph.Find(pose) is not null)
                act.Get<Animator>().On(pose, () => actor.Play(pose));
        return act;
    }

    private static void Spread(SceneObject act, float amount) => act.Get<Shards>().Spread(amount);
}
