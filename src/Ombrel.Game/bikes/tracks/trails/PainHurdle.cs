namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Stops the bike dead, hurts its rider, and sends both back a second later.</summary>
public sealed class PainHurdle : Behaviour
{
    public void reset() => BikeAnimation.ins?.ResetBikeHurdle();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || !Owner.HasTag(Tags.Hurdle) || IBikeLevel.Current is not { } level) return;
        if (other.Body is not { Kinematic: false } bike) return;

        level.Hud.Pain.Show();
        level.Hud.Pain.Get<SoundSource>().Play();
        other.Owner.Children[2].Show();
        bike.Kinematic = true;
        After(1, reset);
    }
}
