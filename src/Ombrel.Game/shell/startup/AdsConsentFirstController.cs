/*
 * Checks on the first frame whether consent is stored. If so, the splash starts at once; if not,
 * the panel waits for Okbutton, which stores 1 and goes on to the splash. ShowSplash then starts
 * the timer that loads the main menu.
 */
using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Shell.Startup;

/// <summary>Asks for consent at the first launch, then shows the splash and loads the main menu.</summary>
public sealed class AdsConsentFirstController : Behaviour
{
    public const string ConsentKey = "ConsentAd";

    public const float SplashSeconds = 8;

    /// <summary>The consent panel.</summary>
    public required SceneObject splash;

    public required SceneObject UserSplash;

    public AdsManager? mediation { get; private set; }

    public void Okbutton()
    {
        Store.SetInt(ConsentKey, 1);
        ShowSplash();
    }

    public void WaitForMainMenu() => Scenes.Load(SceneNames.MainMenuIndex);

    protected override void OnEnable()
    {
        Time.Scale = 1;
        mediation = Scenes.Find<AdsManager>();
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1;
        if (Store.GetInt(ConsentKey) != 0)
        {
            ShowSplash();
            return;
        }

        // No timer starts on this path, so the panel stays up until Okbutton is called.
        UserSplash.Hide();
        splash.Show();
    }

    private void ShowSplash()
    {
        Time.Scale = 1;
        UserSplash.Show();
        splash.Hide();
        After(SplashSeconds, WaitForMainMenu);
    }
}
