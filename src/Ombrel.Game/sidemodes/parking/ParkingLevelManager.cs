/*
 * Switches the level's cars off on the first frame, lets them play through Enablecars and counts
 * each one that Park reports. When the count reaches totalParking, it stops the swipes,
 * celebrates, and then reports the win to ParkingGameManager.
 */
namespace Ombrel.Game.Sidemodes.Parking;

/// <summary>Counts the cars that have left one car park, and declares the win.</summary>
public sealed class ParkingLevelManager : Behaviour
{
    private const float ConfettiSeconds = 3;

    public int parkingCount;
    public required int totalParking;
    public required SceneObject confettiFx;
    public required SceneObject[] ParkingCars;

    public static ParkingLevelManager? instance => Live.Of<ParkingLevelManager>();

    public void Enablecars()
    {
        foreach (var car in ParkingCars) car.Get<Car>().play = true;
    }

    public void ParkCar()
    {
        // Compares for equality, so the win is declared once: with a total of 3 the third car goes
        // on, and a fourth would return here.
        if (++parkingCount != totalParking) return;

        PlayerMovement.instance?.play = false;
        confettiFx.Show();
        Owner.Get<SoundSource>().Enabled = true;
        After(ConfettiSeconds, LevelSuccess);
    }

    public void LevelSuccess()
    {
        confettiFx.Hide();
        ParkingGameManager.instance?.LevelComplete();
    }

    protected override void OnCreate()
    {
        // A manager that is still running keeps its place. GenerateLevels hides the old level
        // before it builds the next, so that the new manager can take over.
        if (instance is not { IsRunning: true }) Live.Publish(this);
    }

    protected override void OnFirstFrame()
    {
        foreach (var car in ParkingCars) car.Get<Car>().Enabled = false;
    }
}
