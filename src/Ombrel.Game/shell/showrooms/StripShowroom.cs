/*
 * Adds a scrolling strip, a selection report and a notice that hides itself to the shared
 * showroom.
 */
using Ombrel.Game.Services.Analytics;

namespace Ombrel.Game.Shell.Showrooms;

/// <summary>A showroom of eight figures, with a strip of thumbnails that scrolls along.</summary>
public abstract class StripShowroom(string ownedKey, string selectionKey, string selectEvent, float firstScroll)
    : Showroom(ownedKey, keyedModels: 7, selectionKey)
{
    private const float LowCashShownFor = 2;
    /// <summary>
    /// The strip reaches its end at model 5, so models 5, 6 and 7 share the value 1.
    /// </summary>
    private static readonly float[] ScrollByModel = [0, 0.2309999f, 0.477f, 0.711f, 0.945f, 1, 1, 1];

    public required SceneObject Scrol;

    public override void BikeEnable()
    {
        // The base opens model 0 through BikeClick, which does not scroll, so the strip is placed
        // here.
        base.BikeEnable();
        Scrol.Get<ScrollView>().Value = firstScroll;
    }

    public void ScroolBar()
    {
        if (Index < ScrollByModel.Length) Scrol.Get<ScrollView>().Value = ScrollByModel[Index];
    }

    public override void Car_Selected()
    {
        base.Car_Selected();
        Reporting.Direct(selectEvent + Index);
    }

    protected override void Page(int step)
    {
        // Index must move first, because ScroolBar looks the position up by it.
        base.Page(step);
        ScroolBar();
    }

    protected override void ShowLowCash()
    {
        base.ShowLowCash();
        After(LowCashShownFor, textoff);
    }
}
