/*
 * Swings each text's alpha between its two limits after every frame, keeping the colour read at
 * creation.
 */
namespace Ombrel.Game.Shell.Ui;

/// <summary>Pulses the transparency of some texts.</summary>
public sealed class AlphaFlashingText : Behaviour
{
    private (Label Label, Color Color)[] originals = [];

    public required TextAlpha[] textList;

    protected override void OnCreate() =>
        originals = [.. textList.Select(entry => entry.text.Get<Label>()).Select(label => (label, label.Color))];

    protected override void OnAfterFrame()
    {
        // originals was built from textList in order, so one index serves both.
        for (var i = 0; i < originals.Length; i++)
        {
            var entry = textList[i];
            var range = entry.maxAlpha - entry.minAlpha;
            // With limits 0.1 and 0.9 and timerAlpha 2, time 0.8 gives a rise of 0.4 and alpha
            // 0.5; an empty range stays at minAlpha.
            var rise = range > 0 ? Scalar.Shuttle(Time.Now / entry.timerAlpha, range) : 0;
            originals[i].Label.Color = originals[i].Color.WithAlpha(Scalar.Saturate(entry.minAlpha + rise));
        }
    }
}

/// <summary>One pulsing text. A larger <paramref name="timerAlpha"/> pulses more slowly.</summary>
public sealed record TextAlpha(SceneObject text, float minAlpha = 0.1f, float maxAlpha = 0.9f, float timerAlpha = 1);
