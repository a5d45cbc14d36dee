using Ombrel.Game.Bikes.Tracks;

namespace Ombrel.Game.Bikes.Physics;

/// <summary>The bike's camera, which also keeps its speed, gear, needle and nitro bar up to date.</summary>
public sealed class BikeCamera : BikeChaseCamera
{
    private static readonly Color Green = new(0.45f, 1, 0.4f);
    private static readonly Color Red = new(1, 0.35f, 0.3f);

    public BikeUIClass? BikeUI;
    public SceneObject? nosonparticle;

    /// <summary>
    /// The open world's tyre objects, one for each bike; a trail's handler has its own. The chosen bike's runs while it moves.
    /// </summary>
    public IReadOnlyList<SceneObject> Tire1 = [];

    private int bikeint;

    public static BikeCamera? _INStanCEE => Live.Of<BikeCamera>();

    public void Onnos() => nosonparticle?.Show();

    public void offnos() => nosonparticle?.Hide();

    protected override void OnEnable()
    {
        Live.Publish(this);
        bikeint = Store.GetInt(Keys.DirtSelection);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (bikeScript is not { } bike) return;

        var tyres = TrailLevelHandler.Current?.Bike_Tire ?? Tire1;
        if (bike.bikeSetting.automaticGear) tyres.ElementAtOrDefault(bikeint)?.Get<Animator>().Enabled = bike.speed > 1;
        if (BikeUI is not { } hud) return;

        hud.speedText.Set((int)bike.speed);
        hud.tachometerNeedle.LocalRotation = Quaternion.Euler(0, 0, -thisAngle);
        hud.barShiftGUI.FillAmount = bike.powerShift / BikeControl.FullGauge;
        ShowGear(hud.GearText, bike.bikeSetting.automaticGear ? bike.speed <= 1 : bike.NeutralGear);
    }

    private void ShowGear(Label text, bool neutral)
    {
        text.Color = neutral ? Color.White : gearst == 0 ? Red : Green;
        if (neutral || gearst == 0) text.Text = neutral ? "N" : "R";
        else text.Set(gearst);
    }
}

/// <summary>The instruments that a bike camera fills in.</summary>
public sealed record BikeUIClass(SceneObject tachometerNeedle, Image barShiftGUI, Label speedText, Label GearText);
