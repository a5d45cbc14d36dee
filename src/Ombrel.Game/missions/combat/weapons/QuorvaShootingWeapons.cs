namespace Ombrel.Game.Missions.Combat;

/// <summary>An avatar's gun models and on-screen fire buttons.</summary>
public sealed class QuorvaShootingWeapons : Component
{
    /// <summary>The guns of launchers 0 and 1, then the one shown between shots.</summary>
    public SceneObject?[] guns = [];

    public SceneObject?[] firebuttons = [];
}
