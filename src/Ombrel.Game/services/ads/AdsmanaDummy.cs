namespace Ombrel.Game.Services.Ads;

/// <summary>Switches the ad manager on its object on, at the first frame with a network.</summary>
public sealed class AdsmanaDummy : Behaviour
{
    private bool execute;

    protected override void OnFrame()
    {
        if (execute || !Device.IsOnline) return;

        Owner.Get<AdsManager>().Enabled = true;
        execute = true;
        Enabled = false;
    }
}
