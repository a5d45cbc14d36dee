/*
 * Turns a pointer position or a directional nudge into a number and mirrors it in the fill and the
 * handle. Both inputs go through Value, which rounds, clamps, updates the visuals and then raises
 * Changed, only when the stored number moved.
 */
namespace Ombrel.Engine.Ui;

/// <summary>A value between two limits, shown as a bar. The player can drag it while it is interactable.</summary>
public sealed class Slider : Control
{
    private const float StepsByKey = 10;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    public Image? Fill;
    public Widget? Handle;

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            Show();
            if (field != before) Changed?.Invoke(field);
        }
    }

    protected internal override bool Nudge(Vector2 way)
    {
        // A step is a tenth of the range, but at least 1 for whole numbers: over 0 to 5, a step of
        // 0.5 from 2 gives 2.5, which rounds back to 2.
        Value += way.X * MathF.Max((Max - Min) / StepsByKey, WholeNumbers ? 1 : 0);
        return way.X != 0;
    }

    protected override void OnEnable() => Show();

    protected override void OnPoint(Vector2 point, bool isFirst) =>
        Value = Scalar.Mix(Min, Max, Scalar.Fraction(Widget.Area.Min.X, Widget.Area.Max.X, point.X));

    private void Show()
    {
        var share = Scalar.Fraction(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }
}
