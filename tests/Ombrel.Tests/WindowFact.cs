namespace Ombrel.Tests;

/// <summary>
/// A test in the real window, of the category "Window". Where there is no display, as in the plain test run, it is skipped;
/// CI runs that category again on a virtual display.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var hasDisplay = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (!hasDisplay) Skip = "There is no display.";
    }
}

/// <summary>Tests in the window run by themselves: the window, its events and the pads are the process's own.</summary>
[CollectionDefinition(nameof(InWindow), DisableParallelization = true)]
public sealed class InWindow;
