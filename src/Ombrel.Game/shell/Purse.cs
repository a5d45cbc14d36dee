namespace Ombrel.Game.Shell;

/// <summary>Paying from a stored balance.</summary>
public static class Purse
{
    /// <summary>Takes the price if the balance covers it, and tells whether it did.</summary>
    public static bool TrySpend(this ProgressStore store, string balance, int price)
    {
        if (store.GetInt(balance) < price) return false;

        store.AddInt(balance, -price);
        return true;
    }
}
