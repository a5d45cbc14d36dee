namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Lines one of the first two bikes up at the start, beside a rival.</summary>
public sealed class L13_CutScene : StoryScene
{
    public const int Rival = 2;

    public void off() => Close();

    protected override IEnumerable<Wait> Steps()
    {
        ShowLevel();
        if (Handler is { bikeint: 0 or 1 } handler)
        {
            var bike = handler.BikeItem[handler.bikeint == 0 ? 0 : 3];
            bike.MoveTo(handler.Start);
            bike.Show();
            handler.BikeItem[Rival].Show();
        }

        yield return Wait.Seconds(3);
        off();
    }

    /// <summary>The bikes go when it ends, and when it is skipped.</summary>
    protected override void OnDisable()
    {
        Handler?.BikeItem.HideAll();
        base.OnDisable();
    }
}
