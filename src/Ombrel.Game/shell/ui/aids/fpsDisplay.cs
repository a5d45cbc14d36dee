/*
 * Smooths the frame time over many frames and draws it in the top right corner, with 0.02 reading
 * as 20.0 ms (50 fps).
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>A developer aid that shows the smoothed frame time.</summary>
public sealed class fpsDisplay : ImmediateBehaviour
{
    private const float Smoothing = 0.1f;

    private float frameTime;

    /// <summary>
    /// Moves a tenth of the gap each frame.
    /// </summary>
    protected override void OnFrame() => frameTime += (Time.Delta - frameTime) * Smoothing;

    protected override void OnImmediate()
    {
        var label = DrawLabel(0, ScreenHeight / 50, ScreenWidth, ScreenHeight / 10);
        (label.Size, label.Align) = (ScreenHeight / 10, Anchor.TopRight);
        label.Set($"{frameTime * 1000:0.0} ms ({1 / frameTime:0.} fps)");
    }
}
