namespace Ombrel.Game.Missions.Extras;

/// <summary>Lets the animators of its wings run for as long as it is enabled.</summary>
public sealed class QuorvaShootingWings : Component
{
    public required SceneObject[] wing;

    protected override void OnEnable() => Flap(true);

    protected override void OnDisable() => Flap(false);

    private void Flap(bool flapping)
    {
        foreach (var each in wing) each.Get<Animator>().Enabled = flapping;
    }
}
