/*
 * Turns the events of an animal's health and brain into movement, sound and effects. All knocks go
 * through one field, shove: blows and dazes set it, and OnFrame moves the animal by it and lets it
 * fade. Hurt leads to Flinch and Died to Fall, while a strike by the animal itself is passed on to
 * the wolf. Fall times its effects by NonAIDamage.RemovalDelay.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Missions.Wildlife;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Animals;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Maps;
using Ombrel.Kits.Spawning;
using Ombrel.Kits.Tweens;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>How a hunted animal takes things: it cries out, reels from a blow, and vanishes in a puff when it is done for.</summary>
internal sealed class Quarry(AnimalBody body, AnimalBrain brain, NonAIDamage health, float bulk) : Behaviour
{
    private const float BiteShove = 7, KillShove = 16, WaveShove = 30, ShoveDrag = 6, Elbowroom = 1.5f;
    private const float DazeSeconds = 3, ShrinkSeconds = 0.3f, Nourishment = 10;

    private Vector3 shove;

    /// <summary>From its middle to its nose.</summary>
    public float Bulk => bulk;

    /// <summary>
    /// Looked up once and kept. With no tagged player it is the animal itself, which makes FromWolf
    /// zero.
    /// </summary>
    private SceneObject Wolf => field ??= Scenes.FindTagged(Tags.Player) ?? Owner;

    private Vector3 FromWolf => (Owner.Position - Wolf.Position).Flat;

    /// <summary>Throws it back and leaves it senseless for a while, if it stands near the wolf.</summary>
    public void Daze()
    {
        if (health.IsDead || FromWolf.Length() > WT_ThirdPerson.AttackRange) return;
        (shove, brain.Enabled) = (FromWolf.Unit * WaveShove, false);
        body.Legs.Stop();
        body.Animator.Set(AnimalFlags.Attack, false);
        body.Animator.Restart(QuadrupedClips.Hit.Name);
        After(DazeSeconds, () => brain.Enabled = true);
    }

    protected override void OnCreate()
    {
        health.Hurt += Flinch;
        health.Died += Fall;
        brain.Struck += () => WT_ThirdPerson.instance?.HitWolf();
        brain.MoodChanged += mood =>
        {
            if (mood == AnimalMood.Stalking) Audio.PlayAt(Sounds.Growl, Owner.Position);
        };
    }

    protected override void OnFrame()
    {
        // Keeps the two bodies apart. The push is renewed only once the current shove has faded
        // below 7, so a stronger one from a kill or a wave is not cut down.
        if (!health.IsDead && FromWolf.Length() < bulk + Elbowroom && shove.Length() < BiteShove) shove = FromWolf.Unit * BiteShove;
        // Ends the slide once the shove is shorter than about 0.32.
        if (shove.LengthSquared() < 0.1f) return;
        var next = Owner.Position + shove * Time.Delta;
        // A closed cell stops the movement, but the shove goes on fading, so the animal doesn't
        // stay pressed against an obstacle.
        if (body.Legs.Grid.IsOpen(next)) Owner.Position = Wilds.On(next);
        shove *= 1 - Scalar.Decay(ShoveDrag, Time.Delta);
    }

    private void Flinch()
    {
        Spares.Show(HuntEffects.Bite, AimMark.On(Owner) - FromWolf.Unit * bulk / 2, Quaternion.Identity, 0.6f);
        Tremor.Start(health.IsDead ? 1.2f : 0.5f);
        brain.Provoke();
        body.Figure.Flash();

        // A fighter stands its ground, or quick bites would never let it answer.
        if (brain.IsFierce) return;
        shove = FromWolf.Unit * BiteShove;
        body.Animator.Restart(QuadrupedClips.Hit.Name);
    }

    private void Fall()
    {
        shove = FromWolf.Unit * KillShove;
        Vitality.OfPlayer?.Heal(Nourishment);
        body.Legs.Stop();
        Owner.Get<AimMark>().Enabled = Owner.Get<MapMarker>().Enabled = Owner.Get<CapsuleCollider>().Enabled = false;
        // Only the single-target hunt reports a death to the wolf, and only that of its current
        // target.
        if (Hunt.Variant == HuntVariant.SingleTarget && WT_ThirdPerson.instance is { } wolf && wolf.Enemy == Owner) wolf.AnimalDeath();
        // Starts 0.3 seconds before the removal delay is up, so the body is at its smallest just
        // as the puff appears.
        After(NonAIDamage.RemovalDelay - ShrinkSeconds, () => body.Figure.Root.TweenScale(new(0.05f), ShrinkSeconds).Eased(Ease.In));
        After(NonAIDamage.RemovalDelay, () => Spares.Show(HuntEffects.Vanishing, Owner.Position + Vector3.Up, Quaternion.Identity, 1));
    }
}
