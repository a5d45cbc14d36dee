namespace Ombrel.Game.Bikes.Endless;

/// <summary>Stays up for the first ten seconds of the very first ride.</summary>
public sealed class StartingHelp : Behaviour
{
    private const float Seconds = 10;

    protected override void OnFirstFrame()
    {
        if (Store.IsOn(HighwayKeys.FirstHelp)) Owner.Hide();
        else After(Seconds, Finish);
    }

    private void Finish()
    {
        Store.Switch(HighwayKeys.FirstHelp, true);
        Owner.Hide();
    }
}
