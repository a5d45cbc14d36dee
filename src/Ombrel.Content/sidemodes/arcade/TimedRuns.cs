using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Content.Sidemodes.Arcade;

/// <summary>The screens around a <see cref="TimedRun"/>.</summary>
internal static class TimedRuns
{
    /// <summary>A run with its pause and result panels. The mode adds its own controls to the pause button and the clock.</summary>
    public static TimedRun Create(string goal, string wonTitle)
    {
        var run = new TimedRun
        {
            Controls = Ui.Layer("Controls").Hidden(),
            PausePanel = Ui.Layer("Pause").Hidden(),
            ResultPanel = Ui.Layer("Result").Hidden(),
        };
        run.Controls.Add(Hud.Pause(run.Pause), Hud.TopRight(Hud.Timer().Link(out Label clock)));
        run.Controls.Add(new Readout(_ => clock.SetClock(run.Seconds)));
        run.Controls.Add(Hud.Goal(goal).As(out var reminder), new statment_off { Mode_Info = reminder });
        run.PausePanel.Add(Dialogs.Pause(run.Resume, run.Restart, run.Home));
        run.ResultPanel.Add(
            SoundSource.OnShow(Sounds.Win),
            Dialogs.Result(wonTitle, Palette.Leaf, run.Home,
                Ui.Prize(Ui.Icon(Icons.Trophy, 110), 130),
                Dialogs.Line(Icons.Clock, "YOUR TIME", out var time),
                Dialogs.Restart(run.Restart).Primary()),
            new Readout(_ => time.SetClock(run.Seconds)));
        return run;
    }

    /// <summary>The how-to-play dialog, with a way home.</summary>
    public static SceneObject Briefing(
        this TimedRun run, string title, string goal, Action start, params (string Keys, string Does)[] controls)
    {
        var layer = Ui.Layer("Briefing");
        return layer.Add(Dialogs.HowToPlay(title, goal, layer.Hide + start, controls).Add(Ui.BackButton(run.Home)));
    }
}
