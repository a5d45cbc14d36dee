/*
 * Works the colour out afresh each frame from the running time, carrying no state from one frame
 * to the next.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Swings its camera's background between two colours.</summary>
public sealed class CamColor : Behaviour
{
    public required Color color1;
    public required Color color2;
    public float duration = 3;

    public static CamColor? ins => Live.Of<CamColor>();

    protected override void OnCreate()
    {
        Live.Publish(this);
        Owner.Get<Camera>().Background = color1;
    }

    /// <summary>
    /// With duration 3, the blend is 0.5 at second 1.5 and 1 at second 3.
    /// </summary>
    protected override void OnFrame() =>
        Owner.Get<Camera>().Background = Color.Mix(color1, color2, Scalar.Shuttle(Time.Now, duration) / duration);
}
