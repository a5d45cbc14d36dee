namespace Ombrel.Game.Bikes.Endless;

/// <summary>The bonus counter: once shown, it pays a dollar for every frame of riding.</summary>
public sealed class score_controler : Behaviour
{
    public required Label coin;
    public float scorecalculate = 10;
    public float amount;

    protected override void OnFrame()
    {
        if (Time.Delta == 0 || GameManagers.ins is not { IsOver: false } manager) return;

        coin.Set($"{(int)amount}+");
        amount += scorecalculate * Time.Delta;
        Store.AddInt(HighwayKeys.Bonus, 1);
        manager.TotalRupees.Set(Store.AddInt(Keys.TotalRupees, 1));
    }
}
