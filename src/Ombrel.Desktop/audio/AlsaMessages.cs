using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ombrel.Desktop.Audio;

/// <summary>
/// Keeps the Linux sound library from printing its own complaints while the sound card is looked for: without one it prints
/// several lines on every start, and the log already says that the game runs silent.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;

        // The library is kept loaded, so that the handler stays in place when the sound system loads it again.
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    /// <summary>Stands for the library's message handler, whose arguments it never reads.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
