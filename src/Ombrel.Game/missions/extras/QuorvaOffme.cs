namespace Ombrel.Game.Missions.Extras;

/// <summary>Hides its object three seconds after each showing.</summary>
public sealed class QuorvaOffme : Behaviour
{
    private const float Stay = 3;

    public void off() => Owner.Hide();

    protected override void OnEnable() => After(Stay, off);
}
