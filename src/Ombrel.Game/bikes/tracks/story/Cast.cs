namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The two speakers of a dialogue: the one whose line it is gets the first of the controllers, the other the second.</summary>
public sealed record Cast(Animator[] Model, StateGraph[] Ani, Sound[] Clip)
{
    /// <summary>Shows and voices a line, and gives the wait that it takes.</summary>
    public Wait Say(Behaviour scene, int speaker, Label subtitle, string[] lines, int line, float seconds)
    {
        subtitle.Text = lines[line];
        (Model[speaker].Graph, Model[1 - speaker].Graph) = (Ani[0], Ani[1]);
        scene.Owner.Get<SoundSource>().PlayOnce(Clip[line]);
        return Wait.Seconds(seconds);
    }
}
