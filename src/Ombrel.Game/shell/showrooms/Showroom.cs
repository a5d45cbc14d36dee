namespace Ombrel.Game.Shell.Showrooms;

/// <summary>Pages through a row of models, sells them for coins and selects one. Model 0 is always owned.</summary>
/// <param name="ownedKey">With a model's number, the key that says it is owned.</param>
/// <param name="keyedModels">Models beyond this number have no key, and count as owned.</param>
public abstract class Showroom(string ownedKey, int keyedModels, string selectionKey) : Behaviour
{
    public required SceneObject BikeBuy;
    public required SceneObject BikeLock;
    public required SceneObject LowCashText;
    public required Label cash;
    public required Label BikeCashRequired;

    /// <summary>The model on show.</summary>
    public int Index { get; private set; }

    protected abstract SceneObject[] Hovers { get; }
    protected abstract int[] Prices { get; }
    protected abstract SceneObject SelectButton { get; }
    protected virtual string PriceSuffix => "";

    public virtual void BikeEnable()
    {
        BikeClick(0);
        BikeCashRequired.Set(Prices[0]);
    }

    public void NextModleBtn() => Page(1);

    public void PreviousModleBtn() => Page(-1);

    public void BikeClick(int Click)
    {
        Index = Click;
        Hovers.ShowOnly(Index);
        ShowModel();
        CarCheck();
    }

    public virtual void CarCheck()
    {
        var isOwned = Owns(Index);
        BikeCashRequired.Text = isOwned ? "0" : Prices[Index] + PriceSuffix;
        BikeBuy.IsShown = BikeLock.IsShown = !isOwned;
        SelectButton.IsShown = isOwned;
    }

    public void buy_Cars()
    {
        if (Store.TrySpend(Keys.Cash, Prices[Index]))
        {
            cash.Text = "$ " + Store.GetInt(Keys.Cash);
            Grant();
        }
        else
        {
            ShowLowCash();
        }
    }

    public void textoff() => LowCashText.Hide();

    public virtual void Car_Selected() => Store.SetInt(selectionKey, Index);

    protected abstract void ShowModel();

    protected virtual void Page(int step) => BikeClick((Index + step + Hovers.Length) % Hovers.Length);

    protected virtual void ShowLowCash() => LowCashText.Show();

    protected void Grant()
    {
        if (IsKeyed(Index)) Store.SetInt(ownedKey + Index, 1);
        CarCheck();
    }

    protected override void OnCreate()
    {
        cash.Set(Store.GetInt(Keys.Cash));
        CheckForUnlock();
    }

    protected override void OnFirstFrame() => Time.Scale = 1;

    protected override void OnEnable() => BikeEnable();

    protected override void OnDisable()
    {
        // The notice's own timed call ends here too, and would leave it standing for ever.
        if (IsPending(textoff)) textoff();
        CancelTimedCalls();
    }

    private void CheckForUnlock()
    {
        if (Enumerable.Range(1, keyedModels).All(Owns)) BikeLock.Hide();
    }

    private bool IsKeyed(int model) => model >= 1 && model <= keyedModels;

    private bool Owns(int model) => !IsKeyed(model) || Store.GetInt(ownedKey + model) == 1;
}
