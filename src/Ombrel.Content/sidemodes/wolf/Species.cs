/*
 * Lists the animals of the hunt and builds each as a complete scene object. Damage decides the
 * temperament: above zero the animal is fierce, and from that follow its brain, sight, colour and
 * voice. Build makes the body first, since the brain, health and Quarry all work on it, and hands
 * the same bar to the health and to the scene.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Missions.Wildlife;
using Ombrel.Engine.Navigation;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Maps;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>A kind of hunted animal. One whose blows do no damage flees.</summary>
internal sealed record Species(QuadrupedModel Model, float Scale, int Health, float Speed, float Damage = 0, Clip? Blow = null)
{
    public static readonly Species[] Timid =
        [new(Prey.Sheep, 2, 60, 8), new(Prey.Deer, 1.9f, 80, 12), new(Prey.Rabbit, 2.6f, 40, 14), new(Prey.Zebra, 1.9f, 100, 13)];

    /// <summary>From the weakest up.</summary>
    public static readonly Species[] Fierce =
    [
        new(Fighters.Boar, 2, 120, 9, 8, QuadrupedClips.Butt),
        new(Fighters.Lion, 2.1f, 180, 12, 11),
        new(Fighters.Bear, 2.1f, 240, 8.5f, 14, QuadrupedClips.Swipe),
        new(Fighters.Rhino, 2.1f, 300, 10, 17, QuadrupedClips.Butt),
    ];

    private static readonly Picture Dot = Sticker.Of(Sticker.Shape(Brush.Disc(32, 32, 20)));

    private bool IsFierce => Damage > 0;

    public SceneObject Build(WalkGrid grid)
    {
        var body = new AnimalBody(Model, grid, Scale, Blow);
        // Half of length plus girth, scaled: a model 2 long and 1 thick at scale 2 has a bulk of
        // 3. The brain's reach and the wolf's approach both build on it, so a change of Scale
        // moves them too.
        var bulk = (float)(Model.Length + Model.Girth) * Scale / 2;
        var brain = body.Think(IsFierce);
        (brain.Sight, brain.Reach, brain.Damage) = (IsFierce ? 18 : 19, bulk + 3.2f, Damage);
        (brain.WalkSpeed, brain.RunSpeed, brain.Territory) = (2.2f, Speed, 9);

        // Red for the fierce and sun yellow for the timid, on the health bar and the map alike.
        var color = IsFierce ? Palette.Red : Palette.Sun;
        var bar = Hud.WorldBar(body.Root, body.Height + 0.5f, color).Link(out Slider slider).Set<WorldPin>(pin => pin.Range = 42);
        slider.Max = Health;
        slider.Value = Health;
        var knockout = HuntEffects.Knockout().At(0, 0.6f, 0).Hidden();
        var health = new NonAIDamage { Health = Health, Healthbar = slider, ParticleEffect = knockout, Animator = body.Animator };
        return body.Root.Tagged(HuntTags.Animal).Add(
            health, new DeathCounter(), new Quarry(body, brain, health, bulk), new AimMark(body.Height / 2), bar, knockout,
            new SoundSource(IsFierce ? Sounds.Roar : Sounds.Yelp), new MapMarker(Dot) { Color = color, Size = 15, ClingsToEdge = true });
    }
}
