/*
 * Builds the scene in which the player picks a stunt level from one scrolling row of cards. Build
 * makes a card for each level, looks up the named parts inside each card, and hands them to the
 * page object as arrays in level order. A press on a card, on its locked cover or on PLAY then
 * calls into that page. A separate state graph moves the list by itself and lets go of it at the
 * end of a glide.
 */
using Ombrel.Game.Shell.Menu;
using Ombrel.Game.Shell.Ui;

namespace Ombrel.Content.Shell.Menu;

/// <summary>All the stunt tracks on one page that scrolls.</summary>
public static class StuntListScene
{
    private const int Levels = levelSelectionSInglePage.LevelsPerScene;

    /// <summary>
    /// Made once and indexed by the zero-based level, so Card(0) takes the first picture under the
    /// label LEVEL 1.
    /// </summary>
    private static readonly Picture[] Pictures =
        [.. Enumerable.Range(0, Levels).Select(level => ModePictures.Stunt(Skies.Stunt(level), ColorOf(level), level % 8))];

    /// <summary>Each trigger glides the list to its third of the levels.</summary>
    private static readonly StateGraph Scrolling = SCROLLANIM.Triggers.Index().Aggregate(StateGraph.Waiting(), (graph, part) =>
        graph.Triggered(
            part.Item, new Clip(part.Item, 0.7f).Value(Clip.Self, Scroll, (0, 0), (0.7f, part.Index * 2 / 3f)).Cue(0.69f, "done")));

    public static SceneObject Build()
    {
        // Card order is level order: the page's arrays below and the click handlers all rely on
        // the same index. The parts are found by the names that Card gives them, so a name changed
        // in only one of the two places breaks the lookup.
        SceneObject[] cards = [.. Enumerable.Range(0, Levels).Select(Card)];
        var list = Ui.Scroller(Ui.Row(cards).Spaced(12), 1160, 270);
        var loading = LoadingScreens.WithTip(LoadingScreens.Bar().Link(out Slider bar)).Hidden();
        var notice = Ui.Toast("Win the level before it first", Icons.Lock).Pin(Anchor.Top, 0, 90).Add(new offObj { OffTimer = 2 }).Hidden();
        var play = Ui.Button("PLAY").Primary().Sized(260, 80).WithIcon(Icons.Play).Pin(Anchor.Centre, 0, -266);
        var link = new StuntListLink();
        var page = new levelSelectionSInglePage
        {
            LoadAsynScreen = loading,
            LockImages = [.. cards.Select(card => card.FindChild("LOCKED")!)],
            LevelStatus = [.. cards.Select(card => card.FindChild("Status")!.Get<Label>())],
            hover = [.. cards.Select(card => card.FindChild("Highlight")!)],
            PlayBtn = play,
            ModesLevels = [list],
            LevelLockedInfoPannel = notice,
        };
        // Each pass has its own level variable, so each card's handler keeps its own number.
        foreach (var (level, card) in cards.Index()) card.Does(() => page.LevelSelect(level));
        foreach (var cover in page.LockImages) cover.Does(page.LockedClick);
        play.Does(link.StoreChoice, page.PlayGame);

        // Once it has glided there, the animator lets go of the list, so that the player can scroll it.
        var (animator, release) = (list.Attach(new Animator(Scrolling)), list.Attach(new offAnimator()));
        // The cue comes at 0.69 of the clip's 0.7 seconds, so the release happens just as the
        // glide ends.
        list.Add(new SCROLLANIM { aNIM = animator.On("done", release.OffAnimator) });
        var board = Ui.Column(list).Backed(Faces.Panel, 14, 18).Pin(Anchor.Centre, 0, -50);
        var screen = Ui.Screen(Ui.Page("STUNT LIST", MainMenuHandler.Return, board, play, notice), loading);
        return new("StuntList",
            new SceneObject("List", link, page, new LoadingManager { loadingBar = bar }, new WhenShown(page.SetModes)),
            MenuStreet.Build(), Tunes.Player(Tunes.Menu), screen);
    }

    /// <summary>
    /// Wraps round when there are more levels than bright colours: with 8 colours, level 9 would
    /// take colour 1.
    /// </summary>
    private static Color ColorOf(int level) => Palette.Brights[level % Palette.Brights.Count];

    /// <summary>
    /// The cover named LOCKED is added last and stretched over the whole card. It is pressable
    /// itself, which is how a locked card can answer with LockedClick.
    /// </summary>
    private static SceneObject Card(int level) => Ui.Pressable($"LEVEL {level + 1}", Faces.Button(Palette.Cobalt), 178, 226).Add(
        Ui.Backdrop(Faces.Button(Palette.Sun)).Named("Highlight").Hidden(),
        Ui.Framed(Pictures[level], 158, 134).Pin(Anchor.Top, 0, 10),
        Ui.Text($"LEVEL {level + 1}").Pin(Anchor.Bottom, 0, 46),
        Ui.Text("Locked", Ui.SmallSize).Named("Status").Wide(150).Pin(Anchor.Bottom, 0, 20),
        Ui.Pressable("LOCKED", Faces.Rounded, 0, 0).Stretched().Tinted(Palette.Ink.WithAlpha(0.5f))
            .Add(Ui.Icon(Icons.Lock, 60).Pin(Anchor.Top, 0, 46)));

    private static void Scroll(SceneObject list, float value) => list.Get<ScrollView>().Value = value;
}
