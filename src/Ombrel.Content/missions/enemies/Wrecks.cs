/*
 * Puts together the remains, blasts and sounds that mark a destroyed enemy. Burning and InTheAir
 * are the two bases, for the ground and for the air, and Fireball and Giant add more to them and
 * so inherit their life time. Footfall stands apart: it acts at once and returns no object.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Missions.Combat;
using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Missions.Enemies;

/// <summary>What is left where something is destroyed. Each clears itself away.</summary>
internal static class Wrecks
{
    public static SceneObject Burning() => new(
        "Wreck",
        new MeshView(WarModels.Wreck),
        new DeadTime { LifeTime = 5 },
        Blasts.Scrapping(1.2f).At(0, 1.2f, 0),
        Effects.Fire().Scaled(1.3f).At(0, 0.6f, 0));

    /// <summary>
    /// Has no wreck mesh, as nothing should be left hanging where a flyer was hit.
    /// </summary>
    public static SceneObject InTheAir() => new("Wreck", new DeadTime { LifeTime = 2 }, Blasts.Scrapping(0.75f));

    /// <summary>A fuel tank's end, which takes the enemies around with it.</summary>
    public static SceneObject Fireball() => Burning().Add(
        Effects.Explosion().Scaled(2.1f).At(0, 2, 0),
        new SceneObject("Blast", new Damage1 { Damage = 600, ExplosionRadius = 8, HitedActive = false }));

    public static SceneObject Giant() =>
        InTheAir().Add(Effects.Explosion().Scaled(3).At(0, 2, 0), Blasts.Scrapping(1.6f).At(1, 5, 0), Effects.Confetti().Scaled(2));

    /// <summary>
    /// The state graph is made of the dying move alone, so the figure has no other to go to. The
    /// size scales the figure but not the dust.
    /// </summary>
    public static SceneObject Fallen(BipedModel model, float size) => new(
        "Fallen",
        new DeadTime { LifeTime = 2 },
        SoundSource.OnShow(Sounds.Yelp, spatial: 0.8f),
        Effects.DustPuff().Scaled(1.5f),
        model.Create(StateGraph.Of(model.Moves.Die)).Root.Scaled(size));

    public static void Footfall(Vector3 place)
    {
        Runtime.Current.Audio.PlayAt(Sounds.Stomp, place);
        Tremor.At(place, 0.6f);
    }
}
