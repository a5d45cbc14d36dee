/*
 * Sorts the bike's contacts into bumps and crashes, and sees a crash through to its end. OnContact
 * lets HitCar deal with the car and then calls Dead, which stops the bike, freezes the traffic and
 * starts Respawn. After the wait, Respawn either calls Remount, which undoes what Dead did, or
 * ends the game. The bike's Enabled flag marks whether a crash is under way, so it must go off in
 * Dead and come back on in Remount.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>Crashes, lives and getting back on.</summary>
public sealed class CollisionController : Behaviour
{
    public const string DeadFlag = "Dead";

    /// <summary>
    /// Positions among the children of healthImage; Dead shows exactly one of these two notices.
    /// </summary>
    private const int LivesLeftNotice = 2, NoLivesNotice = 3;
    private const int PopUpCoins = 10;

    /// <summary>A wreck is no longer solid, so the bike is thrown back lest it slide on into it.</summary>
    private const float Rebound = 18;

    public required Sound collisionSound, deadSound;
    public required Animator deadAnimation;
    /// <summary>
    /// Counts the crashes still to spare: from 3, the third hard hit brings it to 0 and Respawn
    /// ends the game.
    /// </summary>
    public int maxDead = 3;
    public float deadVelocity = 30;
    public float respawnTime = 3;
    public Template? scoreobject;
    public Label? scorePrefabtext;
    public SceneObject? scorePosition;

    private BikeController bike = null!;
    private VehicleAudio engine = null!;
    private SoundSource collisionSource = null!, deadSource = null!;
    private SceneObject[] trafficVehicles = [];

    /// <summary>The car that the last crash wrecked; it lets the bike through, and is cleared before the bike rides on.</summary>
    private SceneObject? wreck;

    public static CollisionController? ins => Live.Of<CollisionController>();

    private static GameManagers manager => GameManagers.ins!;
    private static InputSystem inputSystem => InputSystem.ins!;
    private VehicleSpawner? vehicleSpawner => Scenes.Find<VehicleSpawner>();

    public void Dead()
    {
        bike.Enabled = false;
        // With its controller off the bike gets no more forward push, so this speed carries it
        // back, away from the wreck.
        bike.rigid.Velocity = Vector3.Back * Rebound;
        engine.engineSource.Volume = 0;
        maxDead--;
        manager.healthImage.Show();
        manager.healthImage.Children[LivesLeftNotice].IsShown = maxDead > 0;
        manager.healthImage.Children[NoLivesNotice].IsShown = maxDead <= 0;
        deadSource.Play();
        deadAnimation.Set(DeadFlag, true);
        // Remount frees the cars in this same list, so it has to be filled before HoldTraffic
        // runs.
        trafficVehicles = Scenes.AllTagged(HighwayTags.TrafficCar);
        HoldTraffic(true);
        SetSounding(false);
        Run(Respawn());
    }

    public void SpawnScorePrefab()
    {
        if (scoreobject is not null) Scenes.Place(scoreobject, (scorePosition ?? Owner).Position, Quaternion.Identity);
        var cash = Store.AddInt(Keys.Cash, PopUpCoins);
        scorePrefabtext?.Set(cash);
    }

    protected override void OnEnable() => Live.Publish(this);

    protected override void OnFirstFrame()
    {
        (bike, engine) = (Owner.Get<BikeController>(), Owner.Get<VehicleAudio>());
        collisionSource = Owner.Attach(new SoundSource(collisionSound));
        deadSource = Owner.Attach(new SoundSource(deadSound) { Volume = 0.7f });
    }

    protected override void OnContact(Contact contact)
    {
        // A bike that is already down, or whose run is over, has nothing more to lose.
        if (!bike.Enabled) return;

        // Hardness is the speed between the two bodies, so a car moving along with the bike is hit
        // more softly than one standing still.
        var isHard = contact.RelativeVelocity.Length() > deadVelocity;
        if (contact.Other.HasTag(HighwayTags.TrafficCar)) HitCar(contact.Other, isHard);
        else if (!contact.Other.HasTag(HighwayTags.Road)) return;

        collisionSource.Play();
        if (isHard) Dead();
    }

    private void HitCar(Collider car, bool isHard)
    {
        // The collider goes off in either case, so that one car can't strike the bike twice.
        car.Enabled = false;
        manager.PoliceLight.IsShown = !isHard;
        if (!isHard)
        {
            car.Owner.Destroy();
            return;
        }

        car.Owner.Get<TrafficCar>().Enabled = false;
        wreck = car.Owner;
    }

    private IEnumerable<Wait> Respawn()
    {
        collisionSource.Play();
        inputSystem.controlsParent.Hide();
        yield return Wait.Seconds(respawnTime);
        inputSystem.controlsParent.IsShown = !inputSystem.useKeyboard;
        // The run may have ended during the wait, and must then be neither resumed nor ended
        // again.
        if (manager.IsOver) yield break;

        if (maxDead > 0) Remount();
        else manager.EndGame();
    }

    private void Remount()
    {
        bike.steerInput = bike.speedFactor = 0;
        // The bike returns to the middle before it is enabled, because enabling takes the current
        // position as the start for speed and distance.
        Owner.Position = Owner.Position with { X = 0 };

        // A wreck would stand on the road with nothing solid to it, and the bike, and the camera behind, would ride through it.
        if (wreck.Exists()) wreck.Destroy();
        wreck = null;
        manager.healthImage.Hide();
        deadAnimation.Set(DeadFlag, false);
        engine.engineSource.Volume = Store.GetFloat(HighwayKeys.FXVolume) - 0.3f;
        bike.Enabled = true;
        bike.rigid.Kinematic = false;
        HoldTraffic(false);
        SetSounding(true);
    }

    private void HoldTraffic(bool held)
    {
        // A car from the list may have been destroyed since the crash, hence the check. The
        // spawner stops as well, since a car added now would not be in the list and would drive
        // on.
        foreach (var car in trafficVehicles.Where(car => car.Exists())) car.Get<Body>().Kinematic = held;
        vehicleSpawner?.isActive = !held;
    }

    private void SetSounding(bool on)
    {
        SettingsLoader.ins?.musicToggle.IsOn = on;
        engine.engineSource.Enabled = on;
    }
}
