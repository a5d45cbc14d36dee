/*
 * Builds the menu's opening panel and keeps the objects that the scene must hand on: the exit
 * dialog, the two sound icons and the coin toast. The constructor receives finished dialogs and
 * binds their Show methods to buttons, so those dialogs have to exist first. Other buttons reach
 * the menu handler through Hub inside lambdas, which read it at the press and not while the panel
 * is being built. Attention adds a badge to each offer button and gives badges and logo twinkles
 * to one animation.
 */
using Ombrel.Game.Services.Ads;
using Ombrel.Game.Services.Settings;
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>The menu's first panel: the title, PLAY, and a button for each dialog.</summary>
internal sealed class FrontPanel
{
    public readonly SceneObject Root;
    public readonly SceneObject Exit;
    public readonly SceneObject SoundOn = Ui.Icon(Icons.SoundOn, 40).Pin(Anchor.Centre, 0, 2);
    /// <summary>
    /// Starts hidden while SoundOn starts shown. The SOUND button reads SoundOn.IsShown to tell the
    /// present state, so the two icons must stay opposites.
    /// </summary>
    public readonly SceneObject SoundOff = Ui.Icon(Icons.SoundOff, 40).Pin(Anchor.Centre, 0, 2).Hidden();

    /// <summary>The note of the thousand coins.</summary>
    public readonly SceneObject Gift = Ui.Toast("Coins for you!", Icons.Coins).Pin(Anchor.Bottom, 0, 24)
        .Add(new offObj { OffTimer = 2.5f }, SoundSource.OnShow(Audio.Sounds.Reward)).Hidden();

    public FrontPanel(SceneObject shop, SceneObject daily, SceneObject rewards, SceneObject bonus, SceneObject flags, SceneObject settings)
    {
        // Exit stays outside Root, and the scene adds it to the screen separately. Its two answers
        // are leaving through the handler and Stay.
        Exit = Dialogs.Leaving(() => Hub.Menu.ExitGame(), Stay).Hidden()
            .Add(new ShowInterstitialAdsScipt { IsExitAds = true });
        // Kept apart from FLAG because Attention puts badges on these five alone; with FLAG they
        // make six buttons, two full rows of three. The REWARDS button also asks Larkmoor.Main for
        // its daily reward, and skips that when there is no instance.
        SceneObject[] offers =
        [
            Ui.MenuButton("SHOP", Icons.Shop, Palette.Teal, shop.Show),
            Ui.MenuButton("DAILY", Icons.Calendar, Palette.Sky, daily.Show),
            Ui.MenuButton("REWARDS", Icons.Wheel, Palette.Cobalt, rewards.Show, () => Larkmoor.Main.instance?.CheckAndOpenDailyReward()),
            Ui.MenuButton("GIFT", Icons.Gift, Palette.Candy, () => Hub.Menu.GiftReward()).Pays().OnlyOnline()
                .Add(Ui.Tag("AD", Palette.Coral).Pin(Anchor.TopLeft, -6, -8)),
            Ui.MenuButton("BONUS", Icons.Chest, Palette.Grape, bonus.Show),
        ];
        var logo = Logo.Build(out var twinkles);
        // The SOUND button passes 1 while the "on" icon is shown and 0 otherwise.
        var corner = Ui.Column(
            Ui.IconButton("SETTINGS", Icons.Settings, settings.Show),
            Ui.Pressable("SOUND", Faces.Button(Palette.Sky), 64, 64, () => Hub.Menu.soundselect(SoundOn.IsShown ? 1 : 0))
                .Add(SoundOn, SoundOff),
            Ui.IconButton("EXIT", Icons.Power, Exit.Show).Colored(Palette.Coral).On(Key.Escape));
        Root = Ui.Layer("Front",
            logo.Pin(Anchor.TopLeft, 28, 52).SlidesIn(0, 80),
            Ui.Grid(3, [.. offers, Ui.MenuButton("FLAG", Icons.Flag, Palette.Leaf, flags.Show)]).Pin(Anchor.BottomLeft, 24, 22)
                .SlidesIn(-120, 0),
            corner.Pin(Anchor.TopRight, Ui.Margin, 90),
            Promotion()?.Pin(Anchor.BottomRight, 24, 160),
            Play().Pin(Anchor.BottomRight, 24, 26),
            Attention(offers, twinkles)).With(WidgetTraits.Menu);
    }

    private static TransformAnimation Attention(SceneObject[] offers, SceneObject[] twinkles)
    {
        // Made into an array at once, since the badges are walked twice: once to join the offers
        // and once by the animation. A lazy query would make new tags each time, and the animation
        // would drive badges that are on no button.
        SceneObject[] badges = [.. offers.Select(_ => Ui.Tag("!", Palette.Red).Astride(Anchor.TopRight, -8, -4).PopsIn().Hidden())];
        foreach (var (offer, badge) in offers.Zip(badges)) offer.Add(badge);
        return new() { _itemsbtnTop = [], _itemsbtnDown = badges, repeat = 2, YellowButtons = twinkles, repeatnum = 0.7f };
    }

    private static SceneObject? Promotion()
    {
        // Without a developer link there is nothing to promote; the null passes through the
        // caller's ?. and becomes an empty place in the layer.
        if (Deployment.Current.Links.Developer is null) return null;

        var more = new Cp_Script();
        var pictures = Ui.Layer("Pictures", ModeCard.All.Select(card => Ui.Backdrop(card.Picture).Hidden())).Add(new CrossPromotion());
        return Ui.Card("MORE FROM US", null, Palette.Grape, 170, 186, () => more.CpSelect(0)).Add(pictures.Inset(13, 13, 13, 52), more);
    }

    /// <summary>
    /// The curtain is shown and rewound first, and the main panel is hidden through After, so that
    /// it goes behind the curtain and not at the press.
    /// </summary>
    private static SceneObject Play() =>
        Ui.Button("PLAY", () => Hub.Menu.window.Show(), () => Hub.Menu.WindowRewind(), () => Hub.Menu.After(1, Hub.Menu.MainMenuPanel.Hide))
            .Primary().Sized(270, 104).WithIcon(Icons.Play).Badged(Key.Enter).Set<Label>(label => label.Size = 48)
            .Add(new ShiningItem { Min = -0.3f, Max = 3, shiningTime = 2.4f, width = 0.3f });

    private void Stay()
    {
        Hub.Menu.NoClick();
        Exit.Hide();
    }
}
