namespace Ombrel.Content.Widgets;

/// <summary>Brings a balance's label up to date when it appears and when the balance grows. A shop writes its own after a sale.</summary>
public sealed class Balance(string key, Label label) : WidgetEffect
{
    private int known;

    protected override void OnEnable() => label.Set(known = Store.GetInt(key));

    protected override void Animate()
    {
        var balance = Store.GetInt(key);
        if (balance > known) label.Set(balance);
        known = balance;
    }
}
