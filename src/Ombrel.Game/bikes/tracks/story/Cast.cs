namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The two speakers of a dialogue: the one whose line it is gets the first of the controllers, the other the second.</summary>
public sealed record Cast(Animator[] Model, StateGraph[] Ani, Sound[] Clip)
{
    /// <summary>Shows and voices a line, turns the speakers to each other, and gives the wait that it takes.</summary>
    public Wait Say(Behaviour scene, int speaker, Label subtitle, string[] lines, int line, float seconds)
    {
        (Model[speaker].Graph, Model[1 - speaker].Graph) = (Ani[0], Ani[1]);
        return Voice(scene, subtitle, lines, line, seconds);
    }

    /// <summary>Shows and voices a line, leaving the speakers as they stand.</summary>
    public Wait Voice(Behaviour scene, Label subtitle, string[] lines, int line, float seconds)
    {
        subtitle.Text = lines[line];
        scene.Owner.Get<SoundSource>().PlayOnce(Clip[line]);
        return Wait.Seconds(seconds);
    }
}
