namespace Ombrel.Kits.Animals;

/// <summary>The health of a creature, with a bar and events for being hurt and for dying.</summary>
public sealed class Vitality : Behaviour
{
    private float safeUntil;

    /// <summary>Raised with the damage, also by the blow that kills.</summary>
    public event Action<float>? Hurt;

    public event Action? Died;

    /// <summary>The player's health, which fierce animals go for.</summary>
    public static Vitality? OfPlayer => Live.Of<Vitality>();

    public bool IsPlayers { get; init; }

    public float Full { get; init; } = 100;

    /// <summary>The seconds after a blow in which no other counts.</summary>
    public float Grace { get; init; }

    /// <summary>What heals by itself in a second.</summary>
    public float Recovery { get; init; }

    public Slider? Bar { get; set; }

    public float Value => Full - Lost;

    public bool IsAlive => Value > 0;

    private float Lost
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Full);
            Bar?.Max = Full;
            Bar?.Value = Value;
        }
    }

    public void Damage(float amount)
    {
        if (!IsAlive || Time.Now < safeUntil) return;

        safeUntil = Time.Now + Grace;
        Lost += amount;
        Hurt?.Invoke(amount);
        if (!IsAlive) Died?.Invoke();
    }

    public void Heal(float amount)
    {
        if (IsAlive) Lost -= amount;
    }

    protected override void OnEnable()
    {
        if (IsPlayers) Live.Publish(this);
    }

    protected override void OnFrame() => Heal(Recovery * Time.Delta);
}
