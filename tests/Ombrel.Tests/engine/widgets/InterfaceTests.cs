/*
 * Drives the widgets through Desk with raw pointer and key events and compares the order of what
 * was heard with what should have answered. Buttons made by Desk note their names, and Send posts
 * its events before one frame and then steps twenty, so a test sees the settled result. Tests that
 * depend on a single frame post and step by hand. Most expectations are whole lists, so an extra
 * press fails as surely as a missing one.
 */
using Ombrel.Content.Art;
using Ombrel.Content.Widgets;
using static Ombrel.Engine.Input.InputEvent;

namespace Ombrel.Tests.Engine.Widgets;

public sealed class InterfaceTests : IDisposable
{
    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(700, 1000)]
    public void Clicks_shorter_than_a_frame_all_count_and_one_released_elsewhere_does_not(int width, int height)
    {
        desk.Runtime.Screen.Resize(width, height);
        desk.Show(desk.Button("A").Pin(Anchor.BottomRight));
        // The y axis counts up from the bottom, so this point lies just inside the bottom right
        // corner, on the pinned button.
        var corner = new Vector2(width - 5, 5);

        // All six events arrive before one frame. The first two pairs are full clicks; the third
        // press is released at the origin, away from the button, and must not count.
        desk.Send(PointerDown(corner), PointerUp(corner), PointerDown(corner), PointerUp(corner), PointerDown(corner), PointerUp(default));

        Assert.Equal(["A", "A"], desk.Heard);
    }

    /// <summary>
    /// The expected scale is the height divided by 720, whatever the width: 900 / 720 = 1.25,
    /// though that window is wider than it is high.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(720, 1280, 1280 / 720f)]
    [InlineData(1000, 900, 1.25f)]
    public void An_upright_view_is_drawn_at_the_size_its_height_allows_in_any_window(int width, int height, float scale)
    {
        desk.Runtime.Screen.Portrait = true;
        desk.Runtime.Screen.Resize(width, height);
        desk.Show(desk.Button("A").Sized(200, 60).Pin(Anchor.Bottom).As(out var button));

        Assert.InRange(Vector2.Distance(new Vector2(200, 60) * scale, button.Get<Widget>().ScreenArea.Size), 0, 0.5f);
    }

    [Fact]
    public void A_dialog_takes_pointer_and_keys_from_what_lies_behind_it_and_one_press_does_one_thing()
    {
        var dialog = Ui.Dialog("PAUSED", desk.Button("RESUME").On(Key.Escape).As(out var resume)).Hidden();
        desk.Show(desk.Button("PAUSE").Does(dialog.Show).On(Key.Escape, Key.P).Pin(Anchor.TopLeft).As(out var pause), dialog);
        // The action is set only here because the button had to exist before the dialog that holds
        // it.
        resume.Does(dialog.Hide);

        // Escape presses PAUSE, which opens the dialog, and the same press must not go on to
        // RESUME. P then finds PAUSE covered and does nothing, as does the click below. In the
        // second round Escape presses RESUME, which uncovers PAUSE for P.
        desk.Tap(Key.Escape, Key.P);
        desk.Click(pause);
        Assert.Null(desk.Runtime.Interface.PointOn(pause.Get<Button>()));
        desk.Tap(Key.Escape, Key.P);

        Assert.Equal(["PAUSE", "RESUME", "PAUSE"], desk.Heard);
    }

    [Fact]
    public void Escape_on_any_result_goes_where_its_home_button_goes()
    {
        SceneObject[] results =
        [
            Dialogs.Won("WON", () => desk.Heard.Add("next"), null, () => desk.Heard.Add("home")),
            Dialogs.Lost("LOST", () => desk.Heard.Add("restart"), () => desk.Heard.Add("home")),
            Dialogs.Result("DONE", Palette.Teal, () => desk.Heard.Add("home"), Ui.Button("AGAIN").Primary()),
        ];
        // This button also stays on screen during the results, so an Escape that got past one of
        // them would show up as "pause".
        desk.Show(Hud.Pause(() => desk.Heard.Add("pause")));

        foreach (var result in results)
        {
            desk.Show(result);
            desk.Tap(Key.Escape);
            // Hidden before the next round, so that each Escape meets only the result just shown.
            result.Hide();
        }

        Assert.Equal(["home", "home", "home"], desk.Heard.Where(heard => heard is "home" or "pause"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_click_on_a_paying_button_is_one_press_and_a_panel_takes_no_click_while_it_comes_in(bool pays)
    {
        var panel = Ui.Dialog("CAPS", desk.Button("CAP").Pin(Anchor.Centre)).Hidden();
        desk.Show(desk.Button("OPEN").Does(panel.Show).Pin(Anchor.Centre).As(out var open), panel);
        if (pays) open.Pays();
        var centre = Desk.Centre(open);

        // OPEN and CAP share the centre, so a second click handed on to the panel would add an
        // early CAP, and one taken by OPEN a second OPEN. Only the later click, after the frames
        // in Send, may reach CAP.
        desk.Send(PointerDown(centre), PointerUp(centre), PointerDown(centre), PointerUp(centre));
        desk.Click(panel.FindBelow<Button>()!.Owner);

        Assert.Equal(["OPEN", "CAP"], desk.Heard);
    }

    [Fact]
    public void The_focus_starts_on_the_main_button_skips_dead_ones_and_stays_out_of_play()
    {
        var menu = Ui.Dialog("MENU", desk.Button("A"), desk.Button("B").Disabled(), desk.Button("C").Primary());
        desk.Show(desk.Button("HUD").Pin(Anchor.TopLeft), menu);

        // Enter presses C, the primary button. Up passes over the disabled B to A, which the next
        // Enter presses, and after a further Up and Tab the focus is back on C.
        desk.Tap(Key.Enter, Key.Up, Key.Enter, Key.Up, Key.Tab, Key.Enter);
        menu.Hide();
        // With the menu gone only HUD is left, and these keys must not press it.
        desk.Tap(Key.Tab, Key.Enter);

        Assert.Equal(["C", "A", "C"], desk.Heard);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("hide")]
    [InlineData("cover")]
    public void A_pedal_held_by_key_and_pointer_lets_go_once(string how)
    {
        var pedal = Hud.Hold("GAS", Icons.Up, () => desk.Heard.Add("down"), () => desk.Heard.Add("up"), Key.W);
        desk.Show(pedal, Ui.Veil("Veil").Hidden().As(out var veil));
        // Key and pointer press the pedal together, yet only one "down" may be heard.
        desk.Send(KeyDown(Key.W), PointerDown(Desk.Centre(pedal)));

        pedal.IsShown = how != "hide";
        veil.IsShown = how == "cover";
        // An empty Send still steps twenty frames, so hiding or covering the pedal has time to
        // take effect.
        desk.Send(how == "focus" ? [ReleaseAll()] : []);

        Assert.Equal(["down", "up"], desk.Heard);
    }

    [Fact]
    public void The_stick_steers_and_only_a_drag_over_the_world_looks_around()
    {
        desk.Show(Hud.Stick().As(out var stick));
        var input = desk.Runtime.Input;
        // The first finger holds the stick while finger 1 rests on the open world, so each must
        // feed its own value.
        desk.Send(PointerDown(Desk.Centre(stick)), PointerDown(new(600, 400), finger: 1));

        // Posted by hand with a single Step, so that Look is read in the very frame that took the
        // moves. The 300 units on the stick are capped to a length of 1, and the 20 units of drag
        // read as 2.
        input.Post(PointerMove(Desk.Centre(stick) + new Vector2(300, 0)));
        input.Post(PointerMove(new(600, 420), finger: 1));
        desk.Runtime.Step();
        Assert.Equal((Vector2.UnitX, new Vector2(0, 2)), (input.Move, input.Look));

        desk.Send(PointerUp(default), KeyDown(Key.Down));
        Assert.Equal(-Vector2.UnitY, input.Move);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_the_focus_brings_hidden_rows_into_view()
    {
        SceneObject[] rows = [.. Enumerable.Range(0, 10).Select(i => desk.Button($"{i}"))];
        desk.Show(Ui.Veil("List", Ui.Scroller(Ui.Row(rows), 320, 200).Link(out ScrollView view)));
        var start = Desk.Centre(rows[1]);
        // The last row starts outside the 320 wide window, so no point on it can be clicked yet.
        Assert.Null(desk.Runtime.Interface.PointOn(rows[9].Get<Button>()));

        // The drag starts on a button and lets go 20 units to the left, so the press has turned
        // into scrolling and must not click; neither may the wheel.
        desk.Send(PointerDown(start), PointerMove(start - new Vector2(20, 0)));
        desk.Send(PointerUp(start - new Vector2(20, 0)), Wheel(-1));
        Assert.Empty(desk.Heard);

        // Nine steps to the right bring the focus to the last row. The list must scroll along to
        // its end, or the click would miss and view.Value would stay below 0.95.
        desk.Tap([.. Enumerable.Repeat(Key.Right, 9)]);
        desk.Click(rows[9]);
        Assert.Equal(["9"], desk.Heard);
        Assert.InRange(view.Value, 0.95f, 1);
    }

    [Fact]
    public void While_frames_stand_still_only_the_canvas_made_for_it_answers()
    {
        desk.Show(desk.Button("GAME").On(Key.G));
        desk.Show(desk.Button("AD").On(Key.Escape).Pin(Anchor.TopLeft)).Get<Canvas>().WorksWhileFrozen = true;
        // Desk goes on calling Step, but frozen steps must not raise the frame count, while input
        // still reaches the canvas marked for it.
        desk.Runtime.IsFrozen = true;
        var frame = desk.Runtime.Time.FrameCount;

        desk.Tap(Key.G, Key.Escape);

        Assert.Equal(["AD"], desk.Heard);
        Assert.Equal(frame, desk.Runtime.Time.FrameCount);
    }

    [Theory]
    [InlineData(false, "DRAWN")]
    [InlineData(true, "HUD")]
    public void Marks_on_the_world_lie_beneath_the_screens_and_other_drawings_over_them(bool marksTheWorld, string heard)
    {
        // The button lies wholly inside the 300 by 100 area that Drawing covers from the top left
        // corner, so one click falls on both and the upper one answers.
        desk.Show(desk.Button("HUD").Sized(200, 60).Pin(Anchor.TopLeft, 10, 10).As(out var hud));
        desk.Runtime.Scenes.Place(new SceneObject("Drawing", new Drawing(marksTheWorld, () => desk.Heard.Add("DRAWN"))));
        desk.Send();

        desk.Click(hud);

        Assert.Equal([heard], desk.Heard);
    }

    private sealed class Drawing(bool marksTheWorld, Action clicked) : ImmediateBehaviour
    {
        protected override bool MarksTheWorld => marksTheWorld;

        protected override void OnImmediate()
        {
            if (DrawButton(0, 0, 300, 100, "DRAWN")) clicked();
        }
    }

    [Fact]
    public void A_loading_screen_puts_the_overlays_away_until_it_lifts_but_not_a_full_screen_advertisement()
    {
        var loading = Ui.Loading().Hidden();
        desk.Show(loading);
        desk.Show(desk.Button("BANNER").On(Key.B).Pin(Anchor.TopLeft).As(out var banner)).Get<Canvas>().IsOverlay = true;
        desk.Show(desk.Button("AD").On(Key.A).Pin(Anchor.TopRight)).Get<Canvas>().WorksWhileFrozen = true;

        loading.Show();
        // Under the loading screen B must do nothing and A must still press AD. B works once the
        // screen lifts, hence AD before BANNER.
        desk.Tap(Key.B, Key.A);
        Assert.Null(desk.Runtime.Interface.PointOn(banner.Get<Button>()));
        loading.Hide();
        desk.Tap(Key.B);

        Assert.Equal(["AD", "BANNER"], desk.Heard);
    }

    [Fact]
    public void Text_obeys_its_tags_wraps_and_shrinks_into_its_box()
    {
        var box = new Area(Vector2.Zero, new(120, 60));
        // The closed tags end with the 7, and "<3" is no tag, so both its characters are drawn as
        // text in the box's size of 24 with no colour of their own.
        var tagged = new TextLayout().Of("<size=18><color=#00FF0D>7</color></size><3", new(box, 24, Anchor.Centre, false)).ToArray();
        var squeezed = new TextLayout().Of("far too many words for so small a box", new(box, 24, Anchor.Centre, true)).ToArray();

        Assert.Equal([('7', 18f, Color.Hex(0x00FF0D)), ('<', 24f, null), ('3', 24f, null)], tagged.Select(l => (l.Value, l.Size, l.Color)));
        // Origin plus advance is a letter's right edge. Spaces are left out, as one at the end of
        // a line may hang over the box.
        Assert.All(squeezed.Where(l => l.Value != ' '), l => Assert.True(box.Grown(0.1f).Contains(l.Origin + new Vector2(l.Advance, 0))));
        // Letters on one line share a Y, so the distinct values count the lines.
        Assert.InRange(squeezed.DistinctBy(l => l.Origin.Y).Count(), 3, 4);
    }
}
