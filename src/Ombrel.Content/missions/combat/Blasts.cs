/*
 * Builds the sparks, fireballs, rubble and scrap that shots leave behind. Each call returns a new
 * object for the caller to hide, scale or place; Casualties, for one, keeps a hidden Rubble for
 * the buildings. Scrapping extends Sized, and passes Debris as a method rather than an object, so
 * that pieces can be made as they are needed.
 */
using Ombrel.Game.Missions.Combat;
using static Ombrel.Content.Art.ParticleStyles;

namespace Ombrel.Content.Missions.Combat;

/// <summary>What hits look and sound like, as templates.</summary>
public static class Blasts
{
    /// <summary>
    /// Made once and shared by the pieces of scrap, so a blast does not build the shape again.
    /// </summary>
    private static readonly Mesh Scrap = MeshKit.Make(m => m
        .Box(0, (.7, .14, .5), Palette.Rubber).Box((.15, .12, 0), (.3, .2, .6), Palette.Red.Darker(.25), turn: (0, 25, 0)));

    public static SceneObject Hit() => Effects.Sparks().Scaled(0.95f);

    /// <summary>At scale 1 the fireball is about five metres across.</summary>
    public static SceneObject Sized(float scale) => Effects.Explosion().Scaled(scale)
        .Add(new Explosion { Force = 600, Radius = 6 * scale, Shake = 1.6f * scale, Sounds = [Sounds.Explosion] });

    /// <summary>Flying masonry, for a shot that hits a wall.</summary>
    public static SceneObject Rubble() => new(
        "Rubble",
        new ParticleEmitter(
            DustCloud with { Burst = 9, Speed = (2, 6), Spread = 180, Size = (0.3f, 0.5f), Drag = 4 },
            Fireball with { Burst = 6, Speed = (3, 7), Spread = 180, Size = (0.25f, 0.45f), Life = (0.25f, 0.45f) },
            Paper with { Burst = 12, Speed = (3, 8), Spread = 180, Gravity = 16, Drag = 0.3f, Colors = [Palette.Stone, Palette.Brick] }),
        SoundSource.OnShow(Sounds.Bump, 0.6f, spatial: 1));

    /// <summary>A blast that throws scrap about.</summary>
    public static SceneObject Scrapping(float scale) =>
        Sized(scale).Add(new ExplosionObject { Debris = Debris, Num = 6, Force = new(450, 650, 450), Scale = scale, RandomScale = true });

    /// <summary>
    /// A plain sphere stands for the slab in collisions, so a piece rolls and bounces whatever its
    /// shape.
    /// </summary>
    private static SceneObject Debris() =>
        new SceneObject("Debris", new MeshView(Scrap), new Body(), new SphereCollider { Radius = 0.15f, Bounce = 0.4f })
            .Tagged(CombatTags.Particle);
}
