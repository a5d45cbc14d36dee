namespace Ombrel.Engine.Input;

/// <summary>An axis that two pairs of keys push either way, eased so that a key steers like a stick.</summary>
internal sealed class KeyAxis(Key less, Key alsoLess, Key more, Key alsoMore)
{
    private const float StepPerFrame = 0.125f;

    private float keys;
    private float target;

    public float PadStick;
    public float OnScreen;

    public float Value => OnScreen != 0 ? OnScreen : PadStick != 0 ? PadStick : keys;

    /// <summary>The value without the easing of the keys.</summary>
    public float Sharp => OnScreen != 0 ? OnScreen : PadStick != 0 ? PadStick : target;

    public void Update(InputState input)
    {
        target = Push(input, more, alsoMore) - Push(input, less, alsoLess);
        keys = Scalar.Approach(target * keys < 0 ? 0 : keys, target, StepPerFrame);
    }

    private static int Push(InputState input, Key key, Key other) => input.IsHeld(key) || input.IsHeld(other) ? 1 : 0;
}
