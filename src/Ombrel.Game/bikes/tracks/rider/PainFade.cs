/*
 * Takes a respawn's cover off in two steps that BikeAnimation times: fadeOut starts the animation,
 * and OffOBj hides the image afterwards.
 */
namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The image that covers a respawn.</summary>
public sealed class PainFade : Behaviour
{
    public const string FadeTrigger = "fadeOut";

    public Image painImageComponent => Owner.Get<Image>();
    public Animator Anim => Owner.Get<Animator>();

    public void fadeOut()
    {
        // The image is still hidden when ResetBikeHurdle respawns without a fade.
        if (Owner.IsActive) Anim.Trigger(FadeTrigger);
    }

    public void OffOBj() => Owner.Hide();
}
