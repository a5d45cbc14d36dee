/*
 * Follows the car's state every frame for engine pitch, skid sound, smoke and brake lights, and
 * answers a hard enough contact with a knock, a camera shake and sparks.
 */
using Ombrel.Kits.Cameras;

namespace Ombrel.Kits.Cars;

/// <summary>What is heard and seen of a car at work: its engine, its skids, its brake lights and its knocks.</summary>
public sealed class CarEffects(CarController car) : Behaviour
{
    private const float SoftestKnock = 4, HardestKnock = 25;
    private const float HardestJolt = 2;

    public required SoundSource Engine { get; init; }
    public required SoundSource Skid { get; init; }
    public required IReadOnlyList<ParticleEmitter> Smoke { get; init; }
    public required SceneObject BrakeLights { get; init; }
    public required ParticleEmitter Sparks { get; init; }
    public required Sound Knock { get; init; }

    protected override void OnFrame()
    {
        // Revs drop at each gear change, so the pitch is eased toward its new value, between 0.7
        // and 1.7.
        Engine.Pitch = Scalar.Mix(Engine.Pitch, .7f + car.Revs, Scalar.Decay(10, Time.Delta));
        (Engine.IsMuted, Skid.IsMuted) = (Time.Scale == 0, Time.Scale == 0 || !car.IsSkidding);
        BrakeLights.IsShown = car.Brake > 0 || car.Handbrake;
        for (var i = 0; i < Smoke.Count; i++)
        {
            if (car.IsSkidding) Smoke[i].Play();
            else Smoke[i].Stop();
        }
    }

    protected override void OnContact(Contact contact)
    {
        // Speed along the normal alone counts, so a scrape along a wall adds little; 14.5 gives a
        // force of 0.5.
        var force = Scalar.Fraction(SoftestKnock, HardestKnock, MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal)));
        if (force == 0) return;

        Audio.Play(Knock, force);
        // Start never lowers a shake already running, so a lighter knock cannot cut short a harder
        // one.
        Tremor.Start(force * HardestJolt);
        Sparks.Owner.Position = contact.Point;
        Sparks.Play();
    }
}
