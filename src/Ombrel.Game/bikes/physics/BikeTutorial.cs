/*
 * Leads a new rider through the lesson by showing and hiding numbered scene objects. The public
 * methods are its moves, called from outside, and each sets up the items and the step it needs.
 * SetStep uses one index for Statement, Control and DumyControl, so the three must be laid out
 * alike. The bike is reached through its relay fields, and those writes are skipped when there is
 * no bike. The lesson ends in sc, which records it as done and loads the next scene.
 */
namespace Ombrel.Game.Bikes.Physics;

/// <summary>
/// The riding lesson: throttle, brake, right, left, nitro, shooting and weather, each a step that a button or a marker ends.
/// </summary>
public sealed class BikeTutorial : Behaviour
{
    public const string DoneKey = "Tutorial";
    public const int ShootingStep = 5;
    public const int WeatherStep = 6;
    public const int Farewell = 7;

    public SceneObject[] BikeItemTutorial = [];
    public SceneObject[] Control = [];
    public SceneObject[] DumyControl = [];
    public SceneObject[] Statement = [];
    public SceneObject[] EndPoint = [];
    public required Sky Day;
    public required Sky Rain;
    public required Sky Snow;
    public required SceneObject RainParticle;
    public required SceneObject SnowParticle;
    public SceneObject? skip;
    public SceneObject? loading;

    public static BikeTutorial? ins => Live.Of<BikeTutorial>();

    private static BikeControl? Bike => BikeControl.instanceee;

    public void tutorialstart()
    {
        EndPoint[0].Show();
        SetItems(true, 0, 1, 2);
        ShowStep(0);
    }

    public void pressRace()
    {
        ShowStep(1);
        EndPoint[1].Show();
    }

    public void RaceButton()
    {
        // accelFwd keeps its last value until it is written again, so the throttle has to be
        // released here.
        Bike?.accelFwd = 0;
        pressRace();
        SetItems(false, 1);
    }

    public void pressbreak() => ShowStep(2);

    public void breakbutton()
    {
        Bike?.accelBack = 0;
        pressbreak();
        SetItems(false, 1);
    }

    public void pressright() => ShowStep(3);

    public void pressleft()
    {
        ShowStep(4);
        Bike?.steerAmount = 0;
    }

    public void nospress()
    {
        SetStep(4, false);
        Bike?.accelFwd = 0;
        Nextfn();
    }

    /// <summary>The farewell. The weather step goes with it whole, its hint too, which would otherwise stand under the panel.</summary>
    public void Nextfn()
    {
        // The farewell has a statement only, so Statement needs 8 entries where Control and
        // DumyControl need 7.
        Statement[Farewell].Show();
        SetStep(WeatherStep, false);
    }

    public void kinmticon() => SetItems(true, 1);

    public void leftright() => SetItems(true, 1);

    public void nos()
    {
        SetItems(true, 1);
        // Holds the throttle open without a key; nospress sets it back to 0.
        Bike?.accelFwd = 1;
    }

    public void shoot()
    {
        SetItems(false, 0, 2);
        SetItems(true, 3, 4, 5);
    }

    public void shootfn()
    {
        SetItems(false, 4, 5, 3, 2);
        // Item 3 was hidden just above and is shown again, so it stays in view. Swapping the two
        // calls would lose it.
        SetItems(true, 6, 3);
        ShowStep(WeatherStep);
    }

    public void WeatherSelect(int w)
    {
        Runtime.Graphics.Sky = w switch { 0 => Day, 1 => Rain, _ => Snow };
        (RainParticle.IsShown, SnowParticle.IsShown) = (w == 1, w == 2);
        // Only snow leads on to the farewell, so day and rain can be tried before it.
        if (w == 2) After(2, Nextfn);
    }

    public void skipfn()
    {
        skip?.Hide();
        loading?.Show();
        SceneOn();
    }

    public void SceneOn() => After(3, sc);

    public void sc()
    {
        // Once this is stored, OnFirstFrame offers the skip button on later visits.
        Store.SetInt(DoneKey, 1);
        Scenes.Load(SceneNames.OffRoadIndex);
    }

    public void ShowStep(int step)
    {
        // Hides only the step just before, so steps must come in order: going from 2 to 5 would
        // leave 2 on screen.
        if (step > 0) SetStep(step - 1, false);
        SetStep(step, true);
    }

    protected override void OnCreate() => Live.Publish(this);

    protected override void OnFirstFrame() => skip?.IsShown = Store.GetInt(DoneKey) == 1;

    /// <summary>
    /// Keeps a pending Nextfn or sc from running after the lesson has been switched off.
    /// </summary>
    protected override void OnDisable() => CancelTimedCalls();

    private void SetStep(int step, bool shown) => Statement[step].IsShown = Control[step].IsShown = DumyControl[step].IsShown = shown;

    private void SetItems(bool shown, params ReadOnlySpan<int> items)
    {
        foreach (var item in items) BikeItemTutorial[item].IsShown = shown;
    }
}
