namespace Ombrel.Playtest.Gallery;

/// <summary>A page of labelled pictures. Subclasses are found by reflection and named so: <c>SkiesSheet</c> is "skies".</summary>
public abstract class Sheet
{
    public virtual string Name => GetType().Name.Replace(nameof(Sheet), "").ToLowerInvariant();
    public virtual int Columns => 6;
    public virtual (int Width, int Height) CellSize => (300, 300);

    /// <summary>The graphics quality of its pictures.</summary>
    public virtual int Quality => 1;

    public abstract IEnumerable<Cell> Cells();

    /// <summary>A model from the front and in three-quarter view.</summary>
    protected static Cell[] Model(string label, Template model) => [View(label, model, yaw: 0, pitch: 6), View("", model)];

    /// <summary>A model on a floor, filling the picture; a yaw of 0 sees its face, 90 its right side.</summary>
    protected static Cell View(string label, Template model, float yaw = 38, float pitch = 16, Bounds? frame = null, float seconds = 0) =>
        new(label, () => Studio.Around(model(), new Shot(model.Invoke) { Yaw = yaw, Pitch = pitch, Frame = frame }), seconds);

    /// <summary>A whole scene with its own camera or interface, after it has run for a while.</summary>
    protected static Cell Scene(string label, Template scene, float seconds = 0) => new(label, scene, seconds);
}

/// <summary>One picture of a sheet.</summary>
public sealed record Cell(string Label, Template Scene, float Seconds);
