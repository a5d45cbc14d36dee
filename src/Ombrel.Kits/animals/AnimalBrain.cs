using Ombrel.Engine.Navigation;

namespace Ombrel.Kits.Animals;

public enum AnimalMood { Grazing, Wandering, Fleeing, Stalking, Attacking, Dead }

/// <summary>
/// Lets an animal graze and wander round its home. Near the player a timid one flees and a fierce one stalks and attacks.
/// It ends when its animator's "die" is set, or its own <see cref="Vitality"/> runs out.
/// </summary>
public sealed class AnimalBrain : Behaviour
{
    private const float ThinkInterval = 0.3f;
    private const float FlightLength = 18;
    private const float GivesUpAt = 1.7f;
    private const float Lunge = 1.4f;
    private const float Grudge = 6;

    private Vector3 home;
    private float nextThought;
    private float grazesUntil;
    private float arousedUntil;

    /// <summary>A blow has landed on the player.</summary>
    public event Action? Struck;

    public event Action<AnimalMood>? MoodChanged;

    public required Navigator Legs { get; init; }
    public required Animator Animator { get; init; }

    public bool IsFierce { get; set; }

    /// <summary>How near the player may come unnoticed.</summary>
    public float Sight { get; set; } = 12;

    public float Reach { get; set; } = 2.4f;
    public float Damage { get; set; } = 8;
    public float WalkSpeed { get; set; } = 1.5f;
    public float RunSpeed { get; set; } = 6;

    /// <summary>How far from home it wanders.</summary>
    public float Territory { get; set; } = 16;

    public AnimalMood Mood { get; private set; }

    private static SceneObject? Player => Vitality.OfPlayer is { IsAlive: true, IsRunning: true } player ? player.Owner : null;

    /// <summary>Makes it notice the player from any distance for a while, as a hit does.</summary>
    public void Provoke() => (arousedUntil, nextThought) = (Time.Now + Grudge, 0);

    /// <summary>The moment of the attack's clip at which the blow lands; a player who has stepped back is missed.</summary>
    public void Strike()
    {
        if (Mood != AnimalMood.Attacking || Player is not { } player || Owner.DistanceTo(player) > Reach * Lunge) return;

        Struck?.Invoke();
        Vitality.OfPlayer?.Damage(Damage);
    }

    protected override void OnFirstFrame()
    {
        home = Owner.Position;
        Graze();
        if (Owner.Find<Vitality>() is not { } health) return;

        health.Hurt += _ => Provoke();
        health.Died += () => Animator.Set(AnimalFlags.Die, true);
    }

    protected override void OnFrame()
    {
        if (Animator.GetBool(AnimalFlags.Die)) Enter(AnimalMood.Dead);
        if (Mood == AnimalMood.Attacking && Player is { } player) Legs.TurnToward(player.Position);
        if (Mood == AnimalMood.Dead || Time.Now < nextThought) return;

        nextThought = Time.Now + ThinkInterval * Chance.Between(0.7f, 1.3f);
        if (Player is not { } threat || !Notices(threat)) Idle();
        else if (IsFierce) Hunt(threat);
        else Flee(threat);
    }

    private bool Notices(SceneObject player) =>
        Time.Now < arousedUntil || Owner.DistanceTo(player) < (Mood > AnimalMood.Wandering ? Sight * GivesUpAt : Sight);

    private void Idle()
    {
        if (Mood == AnimalMood.Grazing && Time.Now >= grazesUntil) Go(AnimalMood.Wandering, home + Chance.OnDisc(Territory));
        else if (Mood != AnimalMood.Grazing && !Legs.HasPath) Graze();
    }

    private void Graze()
    {
        grazesUntil = Time.Now + Chance.Between(1.5f, 6);
        Enter(AnimalMood.Grazing);
    }

    private void Hunt(SceneObject player)
    {
        if (Owner.DistanceTo(player) <= Reach) Enter(AnimalMood.Attacking);
        else Go(AnimalMood.Stalking, player.Position + (Owner.Position - player.Position).Flat.Unit * Reach / Lunge);
    }

    private void Flee(SceneObject player)
    {
        if (Mood == AnimalMood.Fleeing && Legs.HasPath) return;

        var away = (Owner.Position - player.Position).Yaw + Chance.Between(-50, 50);
        Go(AnimalMood.Fleeing, Owner.Position + Vector3.FromYaw(away) * FlightLength);
    }

    private void Go(AnimalMood mood, Vector3 goal)
    {
        Enter(mood);
        Legs.Speed = mood == AnimalMood.Wandering ? WalkSpeed : RunSpeed;
        Legs.GoTo(Legs.Grid.Nearest(goal, FlightLength) ?? home);
    }

    private void Enter(AnimalMood mood)
    {
        Animator.Set(AnimalFlags.Graze, mood == AnimalMood.Grazing);
        Animator.Set(AnimalFlags.Attack, mood == AnimalMood.Attacking);
        if (Mood == mood) return;

        Mood = mood;
        Legs.Stop();
        MoodChanged?.Invoke(mood);
    }
}
