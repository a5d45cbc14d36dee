/*
 * Eases the slider towards the last progress set, while the text changes at once.
 */
namespace Larkmoor;

/// <summary>A bar that glides to a percentage.</summary>
public sealed class ProgressBar : Behaviour
{
    private const float Response = 10;

    private int _maxVal;
    private float _currentVal;

    public required Slider slider;
    public Image? filler;
    public Label? progressText;
    public bool showPercentage;

    public void SetMaxValue(int maxValue)
    {
        _maxVal = maxValue;
        slider.Max = _maxVal;
        SetProgress(0);
    }

    public void SetProgress(int val)
    {
        // A percentage becomes a fraction: 40 gives a target of 0.4.
        _currentVal = val / 100f;
        progressText?.Text = val + (showPercentage ? "%" : "");
    }

    /// <summary>
    /// Each step covers a share of the remaining distance, so the bar slows as it arrives.
    /// </summary>
    protected override void OnFrame() => slider.Value = Scalar.Mix(slider.Value, _currentVal, Time.Delta * Response);
}
