using System.Runtime.InteropServices;

namespace Ombrel.Desktop.Window;

/// <summary>What the graphics driver reads from the environment as it starts; a value that the player has set is kept.</summary>
internal static partial class DriverHints
{
    /// <summary>
    /// Mesa's drivers take the OpenGL calls on a thread of their own, so that the driver fills in one picture while the game runs and
    /// culls the next. Other drivers ignore it.
    /// </summary>
    public static void Apply()
    {
        if (OperatingSystem.IsLinux()) _ = SetEnvironment("mesa_glthread", "true", overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
