using Silk.NET.OpenGL;

namespace Ombrel.Playtest.Verbs;

/// <summary>What the process holds. The driver counts the textures and buffers, not the renderer that is being checked.</summary>
internal readonly record struct Holdings(long ManagedMegabytes, long ResidentMegabytes, int Textures, int Buffers)
{
    public const string Header = "managed_mb\trss_mb\ttextures\tbuffers";

    private const int HighestName = 1 << 21;

    public static Holdings Count(GL gl)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        return new(managed >> 20, Environment.WorkingSet >> 20, Living(gl.IsTexture), Living(gl.IsBuffer) + Living(gl.IsRenderbuffer));
    }

    /// <summary>What has grown by more than chance explains: traffic and streamed scenery differ from one visit to the next.</summary>
    public IEnumerable<string> GrownSince(List<Holdings> earlier)
    {
        if (ManagedMegabytes > earlier.Max(then => then.ManagedMegabytes) * 1.05) yield return "managed memory";
        if (ResidentMegabytes > earlier.Max(then => then.ResidentMegabytes) * 1.1) yield return "resident memory";
        if (Textures > earlier.Max(then => then.Textures) + 4) yield return "textures";
        if (Buffers > earlier.Max(then => then.Buffers) * 1.2) yield return "buffers";
    }

    public override string ToString() => $"{ManagedMegabytes}\t{ResidentMegabytes}\t{Textures}\t{Buffers}";

    private static int Living(Func<uint, bool> exists) => Enumerable.Range(1, HighestName).Count(name => exists((uint)name));
}
