/*
 * Builds the scene objects of one power attack, all in the constructor. The use button and More
 * lie in the same 92 by 92 box with the count badge over them, and showing More hides the use
 * button while hiding it brings that back, so a caller switches between them through More alone.
 * Offer is a separate dialog whose GET button passes the power's number to the hunt's flow.
 */
using Ombrel.Game.Sidemodes.Wolf;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>A power attack's button with its count, the button that offers more, and the offer itself.</summary>
internal sealed class Power
{
    public readonly SceneObject Button, More, Offer;
    public readonly Label Count;

    public Power(int number, string name, string about, Picture icon, Key key, Color color, Action askForMore)
    {
        var face = Faces.RoundButton(color);
        // Powers count from 1, so power 3 gets D1 + 3 - 1, the 3 key.
        More = Ui.Pressable($"MORE {name}", Faces.RoundButton(Palette.Asphalt), 0, 0, askForMore).Stretched().On(Key.D1 + number - 1)
            .Set<Control>(control => control.TakesFocus = false)
            .Add(Ui.Backdrop(icon).Inset(18, 15, 18, 21).Tinted(Palette.Steel),
                Ui.Tag($"+{WT_UiManager.Refill}", Palette.Leaf).Pin(Anchor.TopRight, -8, -4));
        var use = Hud.KeyButton(name, icon, key).Set<Image>(image => image.Picture = face);
        More.Add(new WhenShown(use.Hide, use.Show)).Hidden();
        var count = Ui.Picture(Faces.RoundButton(Palette.Ink), 34, 34).Named(name).Pin(Anchor.TopLeft, -6, -6)
            .Add(Ui.Text("1", 18).Wide(28).Link(out Count));
        Button = Ui.Box(92, 92, use, More, count);
        Offer = Ui.Dialog($"{name} +{WT_UiManager.Refill}", color,
            Ui.Prize(Ui.Icon(icon, 110)),
            Ui.Paragraph(about, 340),
            Ui.Button("GET", () => HuntHud.Flow.onPowerAttackHandle(number)).Primary().ForAd()).Hidden();
        Offer.Closable(Offer.Hide).Add(new TimeStop());
    }
}
