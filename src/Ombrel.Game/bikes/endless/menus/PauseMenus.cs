/*
 * Stops and restarts the ride, leads out of it, and edits the control settings. Pause and Resume
 * work through Time.Scale, which brings Time.Delta to 0 for the code that checks it. The settings
 * methods write to the store first and then call UpdateSettings on the InputSystem, which reads
 * the store back, so that order must hold. The InputSystem has to sit on the same object as this
 * menu.
 */
using Ombrel.Game.Bikes.Tracks;
using Ombrel.Game.Services.Analytics;
using Ombrel.Game.Shell.Menu;

namespace Ombrel.Game.Bikes.Endless;

/// <summary>Pausing, the ways out of a ride, and the control settings.</summary>
public sealed class PauseMenus : KitMenu
{
    public required SceneObject pauseMenu;
    public required Slider steerSpeed;
    public required Label steerValueText;
    public required DropDown throttleMode, steerMode;
    public required Toggle useKeyboard;
    public bool isFinished;

    private CameraShake? camShake;

    public static PauseMenus? ins => Live.Of<PauseMenus>();

    private InputSystem Controls => Owner.Get<InputSystem>();

    public void Pause()
    {
        if (isFinished || GameManagers.ins is { IsOver: true }) return;

        // The tremble doesn't depend on the frame's length, so it would go on through the pause if
        // left active.
        camShake?.isActive = false;
        pauseMenu.Show();
        Store.Switch(HighwayKeys.Music, false);
        VehicleAudio.ins?.engineSource.Enabled = false;
        SettingsLoader.ins?.musicToggle.IsOn = false;
        Time.Scale = 0;
    }

    public void Resume()
    {
        camShake?.isActive = Store.IsOn(HighwayKeys.Vibrate);
        VehicleAudio.ins?.engineSource.Enabled = true;
        VehicleAudio.ins?.engineSource.Volume = Store.GetFloat(HighwayKeys.FXVolume) + 0.3f;
        pauseMenu.Hide();
        Time.Scale = 1;
        SettingsLoader.ins?.musicToggle.IsOn = true;
    }

    public void Retry()
    {
        // Time must run again before the scene is reloaded, since a retry from the pause menu
        // finds the scale at 0.
        Time.Scale = 1;
        GameManagers.bonuscollect = 0;
        Scenes.Reload();
        if (Store.GetInt(Keys.Mode) == Modes.Highway) Reporting.LevelEvent("Restart_Mode_", Keys.EndlessLevel);
    }

    public void Next()
    {
        Time.Scale = 1;
        if (Store.GetInt(Keys.Mode) != Modes.Highway) return;

        // Levels count from 0, so with 10 levels number 9 is the last, and after it the story
        // moves to the first off-road level.
        if (Store.HighwayLevel == HighwayKeys.LevelCount - 1)
        {
            BikeStory.Open(Modes.OffRoad, 0);
        }
        else
        {
            BikeStory.Open(Modes.Highway, Store.HighwayLevel + 1);
            Store.AddInt(HighwayKeys.GoldStarLock, 1);
        }

        // The totals belong to the finished ride and must not run on into the next level.
        Store.ClearRunTotals();
        Store.SetInt(HighwayKeys.Distance, 0);
        Reporting.LevelEvent("Next_Mode_", Keys.EndlessLevel);
    }

    public void Exit()
    {
        MainMenuHandler.Return();
        LevelSelection.goldstar = true;
    }

    public void Backmain()
    {
        Time.Scale = 1;
        Scenes.Load(SceneNames.MainMenuIndex);
    }

    public void SetSteerSpeed()
    {
        Store.SetFloat(HighwayKeys.SteerSpeed, steerSpeed.Value);
        // The bike reads the stored value just once, on its first frame, so a ride under way has
        // to be told directly.
        BikeController.ins?.steerSpeed = steerSpeed.Value;
        steerValueText.Set($"{steerSpeed.Value}");
    }

    public void SelectSteerMode()
    {
        // The flag goes in before Select, whose UpdateSettings call reads it. Tilt takes effect
        // only with the automatic throttle, as the manual one brings the steering buttons.
        Store.Switch(HighwayKeys.TiltSteering, steerMode.Value == (int)SteerMode.Accelerometer);
        Select(HighwayKeys.SteerMode, steerMode);
    }

    public void SelectThrottleMode() => Select(HighwayKeys.ThrottleMode, throttleMode);

    public void SetUseKeyboard() => Run(ApplyKeyboard());

    public void Lifefn()
    {
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        steerSpeed.Value = Store.SteeringSpeed;
        steerValueText.Set($"{steerSpeed.Value}");
        // The keyboard choice is set before UpdateSettings, which hides or shows the on-screen
        // controls by it. The two lists are filled afterwards, from the modes that it works out.
        useKeyboard.IsOn = Controls.useKeyboard = Store.RidesByKeyboard;
        Controls.UpdateSettings();
        steerMode.Value = (int)Controls.steerMode;
        throttleMode.Value = (int)Controls.throttleMode;
        camShake = Scenes.Find<CameraShake>();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape)) Pause();
    }

    private void Select(string key, DropDown list)
    {
        Store.SetInt(key, list.Value);
        Controls.UpdateSettings();
    }

    private IEnumerable<Wait> ApplyKeyboard()
    {
        // The toggle is read one frame after the call, so what it shows by then is what gets
        // stored and applied.
        yield return Wait.Frame;
        Store.Switch(HighwayKeys.UseKeyboard, useKeyboard.IsOn);
        Controls.useKeyboard = useKeyboard.IsOn;
        Controls.UpdateSettings();
    }
}
