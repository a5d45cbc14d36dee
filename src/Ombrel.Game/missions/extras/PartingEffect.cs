namespace Ombrel.Game.Missions.Extras;

/// <summary>Leaves a sound and a short effect behind when its object is hidden: a pick-up taken, a crate shot.</summary>
public sealed class PartingEffect(Sound sound, Template effect) : Component
{
    private const float EffectTime = 2;

    protected override void OnDisable()
    {
        if (Owner.IsShown) return;

        Audio.Play(sound);
        Scenes.Place(effect, Owner.Position, Quaternion.Identity).Destroy(EffectTime);
    }
}
