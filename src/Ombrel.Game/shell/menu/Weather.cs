using Ombrel.Game.Services.Ads;

namespace Ombrel.Game.Shell.Menu;

/// <summary>Leads through the weather, time and season panels to the hero picker. The choices are not kept.</summary>
public sealed class Weather : Behaviour
{
    private const float WeatherPause = 4, TimePause = 1.5f;

    public required Label Cointext;
    public required SceneObject Loading;
    public required SceneObject WeatherPanel;
    public required SceneObject TimePanel;
    public required SceneObject SeasonPanel;

    public void WeatherOff()
    {
        Loading.Show();
        WeatherPanel.Hide();
        After(WeatherPause, OffWeatherPanel);
    }

    public void OffWeatherPanel()
    {
        Loading.Hide();
        AdsManager.instance?.ShowInterstitial();
        TimePanel.Show();
    }

    public void TimePanelOff()
    {
        Loading.Show();
        TimePanel.Hide();
        After(TimePause, OffSeasonPanel);
    }

    public void OffSeasonPanel()
    {
        Loading.Hide();
        SeasonPanel.Show();
    }

    public void SeasonPanelOff() => Scenes.Load(SceneNames.HeroPicker);

    public void WeatherSelect() => SeasonPanelOff();

    public void OffSeasonPanels() => SeasonPanelOff();

    public void BackToMode() => Scenes.Load(SceneNames.MainMenu);

    protected override void OnFirstFrame() => Cointext.Set(Store.GetInt(Keys.Cash));
}
