namespace Ombrel.Content;

/// <summary>Tells when the player enters its object's trigger.</summary>
public sealed class WhenEntered(Action<SceneObject> entered) : Behaviour
{
    private bool onlyOnce;
    private bool isSpent;

    /// <summary>Calls an operation at the first entry alone.</summary>
    public static WhenEntered Once(Action operation) => new(_ => operation()) { onlyOnce = true };

    protected override void OnTriggerEnter(Collider other)
    {
        if (isSpent || !other.HasTag(Tags.Player)) return;

        isSpent = onlyOnce;
        entered(other.Owner);
    }
}
