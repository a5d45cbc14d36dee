namespace Ombrel.Content.Art;

/// <summary>Puts models together out of rigid pieces.</summary>
internal static class Assembling
{
    /// <summary>Adds a child, which shows a mesh or only marks a place, and returns it.</summary>
    public static SceneObject Attach(this SceneObject parent, string name, Xyz at, Mesh? mesh = null, Xyz turn = default)
    {
        var piece = new SceneObject(name, mesh is null ? null : new MeshView(mesh)).At(at).Turned(turn.Rotation);
        parent.Add(piece);
        return piece;
    }

    /// <summary>Adds an effect that waits to be played, and returns its emitter.</summary>
    public static ParticleEmitter Waiting(this SceneObject parent, SceneObject effect)
    {
        parent.Add(effect);
        effect.Get<ParticleEmitter>().PlaysWhenShown = false;
        return effect.Get<ParticleEmitter>();
    }
}
