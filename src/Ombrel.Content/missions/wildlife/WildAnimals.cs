/*
 * Turns a Species into a complete animal: a body that walks the shared grid, a mind chosen by
 * temper, a health bar, sounds, a map marker and a random coat. Build makes the body first,
 * because the bar, the mind and the effects all hang on it or take their height from it. Every
 * animal shares one reward pop-up, so its text is written anew at each kill.
 */
using Ombrel.Engine.Navigation;
using Ombrel.Game.Missions.Combat;
using Ombrel.Kits.Maps;
using static Ombrel.Content.Art.ParticleStyles;

namespace Ombrel.Content.Missions.Wildlife;

/// <summary>Builds the open world's animals, which share one grid and one pop-up for their rewards.</summary>
internal sealed class WildAnimals(WalkGrid grid, SceneObject reward, Label amount)
{
    private const int Looks = 8;

    public static SceneObject Reward(out Label amount) =>
        Hud.Pill(Icons.Token, "", 140).Link(out amount).Pin(Anchor.Centre, 0, 120).PopsIn().Hidden().Add(SoundSource.OnShow(Sounds.Reward));

    public SceneObject Build(Species species, bool showsBar)
    {
        var body = new AnimalBody(species.Model, grid, species.Size, species.Blow);
        var isFierce = species.Temper == Temper.Fierce;
        var bar = Hud.WorldBar(body.Root, body.Height + 0.5f, isFierce ? Palette.Red : Palette.Leaf).Link(out Slider health);
        bar.Set<WorldPin>(pin => pin.Range = 35);

        var animal = Mind(species, body, health, showsBar);
        // Rounding up keeps the promised number of hits: for 3 hits it gives 34, which makes 102,
        // whereas 33 would leave 1 of 100.
        animal.damage = (int)MathF.Ceiling(100f / species.Hits);
        animal.killReward = species.Reward;
        animal.coinmoverimage = reward;
        // The label is set as the splash appears, because another animal may have written its own
        // reward there before.
        animal.bloodParticles = Splash().At(0, body.Height / 2, 0).Hidden().Add(new WhenShown(() => amount.Set($"+{species.Reward}")));
        animal.Hurt += () =>
        {
            body.Figure.Flash();
            animal.Runtime.Audio.PlayAt(isFierce ? Sounds.Growl : Sounds.Yelp, body.Root.Position);
        };

        return body.Root.Tagged(CombatTags.Animal).Add(
            animal,
            animal.bloodParticles,
            bar,
            new AimMark(body.Height / 2),
            new SoundSource(isFierce ? Sounds.Roar : Sounds.Yelp) { Spatial = 1 },
            new MapMarker(Icons.Paw) { Size = 14, Color = isFierce ? Palette.Red : Palette.Cream },
            Coats(body));
    }

    /// <summary>
    /// Each temper has its own component. Only the roaming one takes showsBar; the bar object
    /// itself is built in any case.
    /// </summary>
    private static WildAnimal Mind(Species species, AnimalBody body, Slider health, bool showsBar)
    {
        var (animator, legs, speed) = (body.Animator, body.Legs, species.RunSpeed);
        return species.Temper switch
        {
            Temper.Fierce => Attacker(body, health),
            Temper.Shy => new Runner_general { animator = animator, health = health, navmash = legs, runSpeed = speed },
            _ => new Random_Runner_General { animator = animator, health = health, agent = legs, runSpeed = speed, isOpenWorld = showsBar },
        };
    }

    private static Attacker_general Attacker(AnimalBody body, Slider health)
    {
        // The glide sits on the figure, not on the root, as it trails its parent's position.
        body.Figure.Root.Add(new Glide());
        body.Root.Add(Effects.Dust().At(0, 0.1f, 1).Hidden().As(out var dust));
        return new() { animator = body.Animator, health = health, check = false, isDino = true, dinoParticles = dust, life = 0.5f };
    }

    private static SceneObject Splash() => new("Splash", new ParticleEmitter(
        Twinkle with { Burst = 12, Speed = (2, 5), Drag = 3 },
        DustCloud with { Burst = 12, Speed = (2, 4), Colors = [Palette.Coral] }));

    /// <summary>Eight coats, from pale to dark, of which an animal wears one by chance.</summary>
    private static SceneObject Coats(AnimalBody body)
    {
        // Coat 0 leaves the colours as they are and coat 7 goes 42% of the way to steel; even
        // coats lean to wood. A coat tints all the views at the moment it is shown.
        MeshView[] views = [.. body.Figure.Root.AllBelow<MeshView>()];
        SceneObject[] coats =
        [
            .. Enumerable.Range(0, Looks).Select(i => new SceneObject("Coat", new WhenShown(() =>
            {
                foreach (var view in views) view.Tint = Color.White.Toward(i % 2 == 0 ? Palette.Wood : Palette.Steel, 0.06 * i);
            })).Hidden()),
        ];
        return new("Coats", [new AssignTexture { Animal = coats }, .. coats]);
    }
}
