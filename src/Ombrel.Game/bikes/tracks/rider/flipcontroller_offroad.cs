namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The zones of the candy and off-road levels, where a flip ramp plays a plain stunt and the throttle is left alone.</summary>
public sealed class flipcontroller_offroad : StuntZones
{
    public SceneObject? CheckPointText;

    public static flipcontroller_offroad? INStanCE => Live.Of<flipcontroller_offroad>();

    protected override SceneObject? CheckPointNotice => CheckPointText;

    protected override bool JumpHushesNitro => false;

    protected override void OnFirstFrame() => Live.Publish(this);

    protected override bool Flip()
    {
        ZeroInputs();
        Perform(BikeTags.Stunts[0], smallStunt);
        return true;
    }

    protected override IEnumerable<Wait> ControlsOff()
    {
        IBikeLevel.Current?.Hud.Controls.Hide();
        yield return Wait.Seconds(1);

        IBikeLevel.Current?.Hud.Controls.Show();
    }
}
