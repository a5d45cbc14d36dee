/*
 * Spreads each clip over six cells, every one a newly created figure frozen at a later share of
 * the clip. The derived sheets supply the model and the clips. The riders' sheet also replaces
 * Frame and Posed, because its figure sits on a bike.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>A page of clips, each as a strip of poses.</summary>
public abstract class ClipSheet(FigureModel model, IEnumerable<Clip> clips) : FigureSheet
{
    private const int Poses = 6;

    /// <summary>
    /// Two clips fit side by side in a row.
    /// </summary>
    public override int Columns => Poses * 2;
    public override (int Width, int Height) CellSize => (160, 170);

    /// <summary>
    /// Scales with the model, so a figure 2 high is framed from 0 to 2.6 upwards. The strip shares
    /// one frame, which keeps movement between poses visible.
    /// </summary>
    protected virtual Bounds Frame =>
        Bounds.Empty.With(new Vector3(-.2f, 0, -.8f) * model.Height).With(new Vector3(.2f, 1.3f, .8f) * model.Height);

    /// <summary>
    /// A loop ends where it starts, so its shares run from 0 to 5/6 without repeating the first
    /// pose. Other clips are sampled at 0.8/6 = 0.13 up to 5.8/6 = 0.97, close to their end.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
        from clip in clips
        from pose in Enumerable.Range(0, Poses)
        let share = clip.Loops ? (float)pose / Poses : (pose + .8f) / Poses
        select View(pose == 0 ? clip.Name : "", () => Posed(clip, share), yaw: 62, pitch: 8, frame: Frame);

    protected virtual SceneObject Posed(Clip clip, float share) => Still(model.Create(), clip, share);
}

public sealed class OmbrelClipsSheet() : ClipSheet(Heroes.Ombrel, Heroes.Ombrel.Moves.All);

public sealed class RobotClipsSheet() : ClipSheet(Heroes.Robot, Heroes.Robot.Moves.All);

public sealed class GorillaClipsSheet() : ClipSheet(Heroes.Gorilla, Heroes.Gorilla.Moves.All);

public sealed class WolfClipsSheet() : ClipSheet(Wolves.Skins[1], QuadrupedClips.Set.All);

public sealed class RiderClipsSheet() : ClipSheet(Riders.All[0], RiderClips.All.Except([RiderClips.Parachute]))
{
    protected override Bounds Frame => Bounds.Empty.With(new Vector3(-.3f, 0, -1.1f)).With(new Vector3(.3f, 2.8f, 1.1f));

    protected override SceneObject Posed(Clip clip, float share)
    {
        var (bike, rider) = (Motorbikes.Build(0), Riders.All[0].Create());
        rider.Mount(bike);
        // Comes after mounting and before the pose is struck: with no goals to reach for, the
        // limbs follow the clip. Looping clips keep their goals.
        if (!clip.Loops) Array.ForEach(rider.Animator.Reachers, limb => limb.Goal = null);
        Still(rider, clip, share);
        return bike.Root;
    }
}
