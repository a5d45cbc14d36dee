namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Ends the intro, once, as soon as the camera on its object is switched off.</summary>
public sealed class callHandler : Behaviour
{
    private const string DoneKey = "runonce";

    protected override void OnFirstFrame() => Store.SetInt(DoneKey, 0);

    protected override void OnFrame()
    {
        if (Owner.Get<Camera>().Enabled || Store.GetInt(DoneKey) != 0) return;

        Store.SetInt(DoneKey, 1);
        cutscene.End(Owner);
    }
}
