using Ombrel.Kits.Paths;

namespace Ombrel.Content.Missions.Enemies;

/// <summary>Keeps a figure below a path mover in step with it.</summary>
internal sealed class Stride(Animator legs) : Behaviour
{
    protected override void OnFrame() => legs.Set("speed", Owner.Find<PathMover>()?.CurrentSpeed ?? 0);
}
