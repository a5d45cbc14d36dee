/*
 * Stores named values in one dictionary per type, each created by the first write to it. The
 * getters go through Read, which answers a missing dictionary or name with a fallback, and the
 * setters through Write, which refuses while IsShared is set. Duplicate gives a subclass a copy
 * that can be written to.
 */
namespace Ombrel.Engine.Graphics;

/// <summary>Values that behaviours set by name and the renderer reads.</summary>
public abstract class PropertySheet
{
    private Dictionary<string, float>? floats;
    private Dictionary<string, Color>? colors;
    private Dictionary<string, Texture?>? textures;
    private Dictionary<string, Vector2>? offsets;

    /// <summary>Whether every game in the process uses it, so that none may change it.</summary>
    public bool IsShared { get; protected set; }

    public float GetFloat(string name) => Read(floats, name, 0);

    public Color GetColor(string name, Color fallback) => Read(colors, name, fallback);

    public Texture? GetTexture(string name) => Read(textures, name, null);

    public Vector2 GetTextureOffset(string name) => Read(offsets, name, Vector2.Zero);

    public void SetFloat(string name, float value) => Write(ref floats, name, value);

    public void SetColor(string name, Color value) => Write(ref colors, name, value);

    public void SetTexture(string name, Texture? value) => Write(ref textures, name, value);

    public void SetTextureOffset(string name, Vector2 value) => Write(ref offsets, name, value);

    protected PropertySheet Duplicate()
    {
        // The clone keeps the runtime type but still points at the same dictionaries, so each is
        // copied below; otherwise a write to one sheet would show in the other.
        var copy = (PropertySheet)MemberwiseClone();
        copy.IsShared = false;
        copy.floats = floats?.ToDictionary();
        copy.colors = colors?.ToDictionary();
        copy.textures = textures?.ToDictionary();
        copy.offsets = offsets?.ToDictionary();
        return copy;
    }

    private static T Read<T>(Dictionary<string, T>? values, string name, T fallback) =>
        values != null && values.TryGetValue(name, out var value) ? value : fallback;

    /// <summary>
    /// Taken by reference so that a dictionary created here lands in the caller's field.
    /// </summary>
    private void Write<T>(ref Dictionary<string, T>? values, string name, T value)
    {
        // Checked before anything is created, so a refused write leaves the sheet as it was.
        if (IsShared) throw new InvalidOperationException($"{name} cannot be set on a shared material: change a copy.");

        (values ??= [])[name] = value;
    }
}
