/*
 * Points the way with two scene objects that OnFrame updates from the distance to the nearest
 * target. Beyond 30 m the beam and the countdown show; nearer, both go, except that level 1 shows
 * the fire and dodge keys until the first coins are earned.
 */
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Maps;

namespace Ombrel.Content.Missions;

/// <summary>Leads the player to a far fight, with a beam over the nearest enemy and a line that counts the metres down.</summary>
internal sealed class Guide(QuorvaShootingLevelManager level, SceneObject beam, SceneObject line) : Behaviour
{
    private const float InTheFight = 30, BeamHeight = 150;

    private Label Words => field ??= line.FindBelow<Label>()!;

    public static void AddTo(OpenWorld world)
    {
        var beam = Attractions.Glow(Palette.Red, BeamHeight, opacity: .8f).Scaled(.6f, 1, .6f).Hidden();
        var line = Hud.Goal("", 400).Pin(Anchor.Top, 0, 108).Hidden();
        world.Root.Add(beam);
        world.Panels.GamePlay.Add(line, new Guide(world.Level, beam, line));
    }

    /// <summary>
    /// The beam hangs below the world's root and not below this panel, so it would stay in sight
    /// when the panel is hidden.
    /// </summary>
    protected override void OnDisable() => beam.Hide();

    protected override void OnFrame()
    {
        var enemy = level.IsMissionOpen ? NearestEnemy() : null;
        // Without an enemy the distance is 0, which also switches the beam off below.
        var metres = enemy is null ? 0 : level.currentplayer.DistanceTo(enemy);
        beam.IsShown = metres > InTheFight;
        line.IsShown = beam.IsShown || (enemy is not null && level.selectedlevel == 1 && level.coinsearned == 0);
        if (enemy is null) return;

        beam.Position = enemy.Position;
        if (beam.IsShown) Words.Set($"Head for the red beam: {(int)metres} m");
        else Words.Text = "Hold J to fire, and dodge with A and D";
    }

    private SceneObject? NearestEnemy()
    {
        // Stays null when there is no active target; at equal distances the first one found is
        // kept.
        var (nearest, least) = ((SceneObject?)null, float.MaxValue);
        foreach (var target in Runtime.Active<IndicatedTarget>())
        {
            var distance = level.currentplayer.DistanceTo(target.Owner);
            if (distance < least) (nearest, least) = (target.Owner, distance);
        }

        return nearest;
    }
}
