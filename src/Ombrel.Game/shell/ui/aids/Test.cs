namespace Ombrel.Game.Shell.Ui;

/// <summary>A developer aid that lists the meshes below its object. Ours have no blend shapes to list under them.</summary>
public sealed class Test : Behaviour
{
    protected override void OnFirstFrame()
    {
        Log.Warning("hello");
        Log.Warning(string.Concat(Owner.AllBelow<MeshView>().Select(view => $"{view.Owner.Name}\n")));
    }
}
