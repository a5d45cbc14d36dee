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

    /// <summary>Back to where the mode was chosen: its level grid, or the mode panel for a mode without levels.</summary>
    public void BackToMode() => MainMenuHandler.ReturnToGrid();

    /// <summary>The time of day steps back to the weather, the season to the time of day.</summary>
    public void BackToWeather() => (TimePanel.IsShown, WeatherPanel.IsShown) = (false, true);

    public void BackToTime() => (SeasonPanel.IsShown, TimePanel.IsShown) = (false, true);

    protected override void OnFirstFrame() => Cointext.Set(Store.GetInt(Keys.Cash));
}
