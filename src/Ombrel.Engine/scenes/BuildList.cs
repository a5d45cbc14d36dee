namespace Ombrel.Engine.Scenes;

/// <summary>Builds a fresh, detached tree of scene objects.</summary>
public delegate SceneObject Template();

/// <summary>A scene of the game. The children of the tree that it builds become the scene's top-level objects.</summary>
public sealed record SceneEntry(string Name, Template Build, int? Index = null, string? Alias = null);

/// <summary>The scenes that can be loaded by name or index, and the templates that can be loaded by path.</summary>
public sealed class BuildList
{
    private readonly List<SceneEntry> scenes = [];
    private readonly Dictionary<string, Template> templates = [];

    public IReadOnlyList<SceneEntry> Scenes => scenes;

    public BuildList AddScene(string name, Template build, int? index = null, string? alias = null)
    {
        scenes.Add(new(name, build, index, alias));
        return this;
    }

    /// <summary>Puts another tree in the place of a scene, under the same name and index.</summary>
    public BuildList Replace(string name, Template build)
    {
        var at = scenes.FindIndex(scene => scene.Name == name);
        scenes[at] = scenes[at] with { Build = build };
        return this;
    }

    public BuildList AddTemplate(string path, Template template)
    {
        templates.Add(path, template);
        return this;
    }

    public SceneEntry? FindScene(string name) => scenes.Find(scene => scene.Name == name || scene.Alias == name);

    public SceneEntry? FindScene(int index) => scenes.Find(scene => scene.Index == index);

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path);
}
