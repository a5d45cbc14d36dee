namespace Ombrel.Content.Art.Figures;

/// <summary>Something that a figure wears in one of its sockets.</summary>
public sealed record Accessory(string Name, Mesh Mesh)
{
    public SceneObject Create() => new(Name, new MeshView(Mesh));
}
