namespace Ombrel.Game.Services.Ads;

/// <summary>Remembers which of the three punches the next punch offer unlocks.</summary>
public sealed class RewardedLoadingShooting : Behaviour
{
    public bool Completecheck;
    public bool Show_Medium;

    public static RewardedLoadingShooting? ins => Live.Of<RewardedLoadingShooting>();

    public void PunchPref(int Punchchk)
    {
        if (Punchchk is >= 0 and <= 2) Store.SetInt(Keys.Punch, Punchchk);
    }

    protected override void OnCreate() => Live.Publish(this);
}
