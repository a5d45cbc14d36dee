namespace Ombrel.Game.Bikes.Tracks;

/// <summary>A cut-scene in which two people speak by turns, each with a subtitle panel of their own.</summary>
public abstract class ConversationScene : PictureScene
{
    public required Cast Cast;
    public required Label BikerCon;
    public required Label RiderCon;

    protected Wait Turn(string[] lines, int line, float seconds)
    {
        var speaker = line % 2;
        Convas.ShowOnly(speaker);
        return Cast.Say(this, speaker, speaker == 0 ? BikerCon : RiderCon, lines, line, seconds);
    }
}
