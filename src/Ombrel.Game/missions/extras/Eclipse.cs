namespace Ombrel.Game.Missions.Extras;

/// <summary>Switches another canvas off for as long as its own object is shown.</summary>
public sealed class Eclipse(Canvas covered) : Component
{
    protected override void OnEnable() => covered.Enabled = false;

    protected override void OnDisable() => covered.Enabled = true;
}
