namespace Ombrel.Engine.Graphics;

/// <summary>What the renderer needs to know beyond the scene's objects. Each scene starts with a fine day.</summary>
public sealed class GraphicsState(Runtime runtime)
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Raised when a mesh view is shown or hidden, or its look is changed.</summary>
    public event Action<MeshView>? ViewChanged;

    public Sky Sky { get; set; } = new();
    public bool Fog { get; set; } = true;

    /// <summary>Level 1 adds smooth edges and real shadows for what moves.</summary>
    public int Quality { get; set; }

    /// <summary>The enabled camera tagged as the main one, or else the one whose picture fills the screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in runtime.Active<Camera>())
            {
                if (best == null || Rank(camera).CompareTo(Rank(best)) >= 0) best = camera;
            }

            return best;
        }
    }

    /// <summary>Chance for particles alone, so that an added effect never changes how a game plays out.</summary>
    internal Chance Scatter { get; } = new(1);

    internal void Announce(MeshView view) => ViewChanged?.Invoke(view);

    internal void Advance(float seconds)
    {
        foreach (var emitter in runtime.Active<ParticleEmitter>()) emitter.Advance(seconds);
        foreach (var line in runtime.Active<Line>()) line.Advance(seconds);
    }

    internal void LeaveScene()
    {
        (Sky, Fog) = (new(), true);
        runtime.Screen.Portrait = false;
    }

    private static (bool, bool, int) Rank(Camera camera) => (camera.Owner.HasTag(MainCameraTag), camera.FillsScreen, camera.Order);
}
