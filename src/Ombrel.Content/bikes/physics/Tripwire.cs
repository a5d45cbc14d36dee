using Ombrel.Game;

namespace Ombrel.Content.Bikes;

/// <summary>Calls an operation when the player first enters its trigger.</summary>
public sealed class Tripwire(Action tripped) : Behaviour
{
    private bool isSpent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isSpent || !other.HasTag(Tags.Player)) return;

        isSpent = true;
        tripped();
    }
}
