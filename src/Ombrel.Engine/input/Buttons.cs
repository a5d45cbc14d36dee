namespace Ombrel.Engine.Input;

/// <summary>The names of the input buttons.</summary>
public static class Buttons
{
    /// <summary>Enter or Space.</summary>
    public const string Submit = "Submit";

    /// <summary>Escape.</summary>
    public const string Cancel = "Cancel";

    /// <summary>The mouse, or the first finger.</summary>
    public const string Fire = "Fire1";

    /// <summary>L.</summary>
    public const string Launch = "Launch";

    internal static bool AnyOf(string button, bool[] keys) => button switch
    {
        Submit => keys[(int)Key.Enter] || keys[(int)Key.Space],
        Cancel => keys[(int)Key.Escape],
        Launch => keys[(int)Key.L],
        _ => throw new ArgumentException($"No button is called {button}.", nameof(button)),
    };
}
