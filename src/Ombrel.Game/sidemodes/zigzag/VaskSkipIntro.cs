namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Jumps the intro and the menu's entrance to their ends while a button is held.</summary>
public sealed class VaskSkipIntro : Behaviour
{
    public required Animator introAnimation;
    public required Animator menuAnimation;
    public string skipButton = Buttons.Fire;

    protected override void OnFrame()
    {
        if (!introAnimation.IsPlaying || !Input.IsHeld(skipButton)) return;

        introAnimation.SkipToEnd();
        menuAnimation.SkipToEnd();
    }
}
