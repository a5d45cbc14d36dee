/*
 * Makes the cars and obstacles that CarPark sets on its grid. The model is scaled to fit its cells
 * and kept in a child named "Look", apart from the collider, so the shared shake tilts what is
 * seen and not what is hit. A running number picks design, colour and facing, so a level looks the
 * same each time it is built.
 */
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Parking;

namespace Ombrel.Content.Sidemodes.Parking;

/// <summary>The cars and obstacles of a car park. The puzzle's world is three times life size.</summary>
internal static class ParkingPieces
{
    public const float Magnified = 3;
    /// <summary>
    /// CarPark and CarParkScenery measure bays, road and markings by this too, so changing it
    /// resizes the whole level but not the fixed car width.
    /// </summary>
    public const float Cell = 7.8f;

    private const float CarWidth = 5.6f;

    /// <summary>What a car leaves free of its cells' length, so that it has room to bounce back.</summary>
    private const float Slack = 2.4f;

    private static readonly ParticleStyle[] Grumbles = [Smileys.Rising(Smileys.Cross, 3.6f), Smileys.Rising(Smileys.Dazed, 3.6f)];
    private static readonly ParticleStyle[] Smiles = [Smileys.Rising(Smileys.Laughing, 3.6f), Smileys.Rising(Smileys.Cool, 3.6f)];

    /// <summary>
    /// The swings die down to 0, so the model ends upright before it waits for the next "left".
    /// </summary>
    private static readonly StateGraph Shakes = StateGraph.Waiting().Triggered("left",
        new Clip("shake", 0.5f).Turn("Look", (0, 0, 0, 0), (0.08f, 0, 0, 11), (0.2f, 0, 0, -8), (0.34f, 0, 0, 4), (0.5f, 0, 0, 0)),
        then: "wait");

    public static SceneObject Car(int cells, bool horizontal, int number)
    {
        // Two cells give 13.2, three give 21.
        var length = cells * Cell - Slack;
        var design = Design(cells, number);
        var size = design.Parked.Data.Bounds.Size;
        // The three axes are scaled apart: width becomes 5.6, length fills the cells, and height
        // is tripled but held to 6. A model 1.5 high becomes 4.5, one 3 high is only doubled.
        var look = new SceneObject("Look", new MeshView(design.Parked), new BlobShadow(size.X * 0.6f, size.Z * 0.55f))
            .Scaled(CarWidth / size.X, MathF.Min(Magnified, 6 / size.Y), length / size.Z);
        var car = new Car
        {
            rb = new() { Frozen = Frozen.All, UsesGravity = false, Damping = 20 },
            anim = new(Shakes),
            soundFx = new(),
            horizontal = horizontal,
            speed = 42,
            grumboEmoji = [.. Grumbles.Select(Emoji)],
            happyEmoji = [.. Smiles.Select(Emoji)],
            hitPrticles = Effects.Sparks().Scaled(4).Get<ParticleEmitter>(),
            carCollide = Sounds.Horn,
            hurdleCollide = Sounds.Bump,
            smoke = Effects.Dust().At(0, 1, -length / 2).Scaled(2.5f).Hidden(),
            engineSoundFx = new SceneObject("Engine", SoundSource.Looping(Loops.CarEngine, 0.25f)).Hidden(),
            lights = new SceneObject("Lights", new MeshView(Headlights)).At(0, 2.2f, length / 2).Hidden(),
        };
        // Keeps the sparks from going off when the car appears; Emoji does the same for the faces.
        car.hitPrticles.PlaysWhenShown = false;
        // The car is built along Z, so a horizontal one is turned 90 degrees. Odd numbers face the
        // other way, which leaves the cells covered unchanged.
        return new SceneObject(design.Name, car, car.rb, car.anim, car.soundFx, Box(CarWidth, length), look)
            .Add(car.hitPrticles.Owner, car.smoke, car.engineSoundFx, car.lights)
            .Add(car.grumboEmoji.Concat(car.happyEmoji).Select(emitter => emitter.Owner))
            .Tagged(ParkingTags.Waiting).Turned((horizontal ? 90 : 0) + number % 2 * 180);
    }

    public static SceneObject Hurdle(int number)
    {
        Prop[] kinds = [Obstacles.Cone, Obstacles.Barrel, Obstacles.TyreStack, Obstacles.Crate];
        var prop = kinds[number % kinds.Length];
        // Scaled evenly to 4.4 wide, while the collider is 5 by 5 for all four kinds.
        var look = new SceneObject("Look", new MeshView(prop.Mesh)).Scaled(4.4f / prop.Bounds.Size.X);
        return new SceneObject(prop.Name, Box(5, 5), new Animator(Shakes), look).Tagged(Tags.Hurdle);
    }

    private static Mesh Headlights =>
        MeshKit.Shared(m => m.Mirror(k => k.Ball((1.8, 0, 0), (1.4, 1.1, .8), Palette.Sun.Lighter(.6).Glowing(), 6)));

    /// <summary>
    /// Spans 0.2 to 5.2 in height, which keeps it off the scenery's floor, whose top is at 0.05.
    /// </summary>
    private static BoxCollider Box(float width, float length) =>
        new() { Size = new(width, 5, length), Centre = new(0, 2.7f, 0), Friction = 0 };

    /// <summary>
    /// At 9 up, the faces start above the tallest car, which is 6.
    /// </summary>
    private static ParticleEmitter Emoji(ParticleStyle face) =>
        new SceneObject("Emoji").At(0, 9, 0).Attach(new ParticleEmitter(face) { PlaysWhenShown = false });

    private static VehicleDesign Design(int cells, int number)
    {
        // Both picks wrap round, so any number from 0 up will do: number 8 gives a saloon for two
        // cells and a bus for three. The taxi ignores the colour.
        Func<Color, VehicleDesign>[] kinds = cells > 2
            ? [Traffic.Bus, Traffic.Lorry]
            : [Traffic.Hatchback, Traffic.Saloon, Traffic.Pickup, SportsCars.Muscle, Traffic.Van, SportsCars.Racer, _ => Traffic.Taxi()];
        return kinds[number % kinds.Length](Palette.Brights[number * 3 % Palette.Brights.Count]);
    }
}
