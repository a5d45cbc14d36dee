namespace Ombrel.Game.Shell.Menu;

/// <summary>
/// Puts the focus back on the mode card that the player pressed last whenever the cards are shown again, back from a grid or
/// from the mode itself, so that Enter opens that card and not the first one.
/// </summary>
public sealed class LastCard : Behaviour
{
    private static readonly RunWide<int> Pressed = new(() => -1);

    public required Button[] Cards;

    protected override void OnCreate()
    {
        for (var i = 0; i < Cards.Length; i++)
        {
            var card = i;
            Cards[i].Clicked += () => Pressed.Value = card;
        }
    }

    protected override void OnEnable()
    {
        if (Cards.ElementAtOrDefault(Pressed.Value) is { } card) Runtime.Interface.Focus.Select(card);
    }
}
