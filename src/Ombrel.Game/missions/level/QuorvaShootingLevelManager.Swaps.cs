/*
 * Moves the player from one body to another, with currentplayer as the one in control. Stage only
 * places the scene of a morph; the swap itself is done by Board for vehicles, Alight for getting
 * out and Become for a change of avatar. Each has Pose stand the new body near the old one, then
 * runs a finisher that ends in TurnOn. That order matters, because Pose reads the old
 * currentplayer and TurnOn replaces it.
 */
namespace Ombrel.Game.Missions.Level;

// Changing body. Every swap starts from the avatar that is really in control.
public sealed partial class QuorvaShootingLevelManager
{
    private const float EnvModelAbsence = 7;

    /// <summary>
    /// Offsets run along the world's axes, whatever way the body faces. On open level ground at
    /// height 0, Lifted leaves the new body at 2, while Lowered asks for -1.8 and FreeGround raises
    /// it to 0.
    /// </summary>
    private static readonly Vector3 Lifted = new(0, 2, 0);
    private static readonly Vector3 Lowered = new(0, -1.8f, 0);
    private static readonly Vector3 HeroStepsOut = new(-10, -1.8f, 0);
    private static readonly Vector3 RobotLeavesTiger = new(50, 2, 0);

    /// <summary>
    /// The store keeps the avatar while a vehicle is in control, which is how the driver is found
    /// again on getting out.
    /// </summary>
    private bool IsHero => Store.GetInt(Keys.Character) == Characters.Hero;
    private int ChosenBike => Store.GetIndex(Keys.DirtSelection, Slots.Bikes);

    public void VehiclePrefSet(int j)
    {
        // A code that is not on offer leaves the last stored choice alone.
        if (((Morph)j).IsOffered) Store.SetInt(Keys.VehicleSet, j);
    }

    public void TransformPlayer(int trans)
    {
        if (((Morph)trans).LeadsToVehicle) Stage((Morph)trans);
    }

    /// <summary>
    /// These place the scene and take the vehicle's controls away, but leave currentplayer as it
    /// is; the swap is made by the methods that call Alight.
    /// </summary>
    public void cartoRoboTransform() => StageReturn(Morph.FromCar, Slots.Car);
    public void biketoRoboTransform() => StageReturn(Morph.FromBike, Slots.FirstBike);
    public void dinotoRoboTransform() => StageReturn(Morph.FromTiger, Slots.Tiger);
    public void TrucktoRoboTransform() => StageReturn(Morph.FromTruck, Slots.Truck);
    public void QuadtoRoboTransform() => StageReturn(Morph.FromQuad, Slots.Quad);
    public void planetoRoboTransform() => StageReturn(Morph.FromJet, Slots.Jet);

    public void RobotoCarScifi() => Board(Morph.ToCar, Slots.Car, rc1);
    public void RobotoTruck() => Board(Morph.ToTruck, Slots.Truck, rc);
    public void RobotoJetPlane() => Board(Morph.ToJet, Slots.Jet, RP);
    public void RobotoTiger() => Board(Morph.ToTiger, Slots.Tiger, rt);
    public void RobotoBike() => Board(Morph.ToBike, Slots.Bike(ChosenBike), RB);
    public void RobotoQuadBike() => Board(Morph.ToQuad, Slots.Quad, QB);

    public void CarScifitoRobot() => Alight(Lowered, HeroStepsOut, cr1);
    public void DinotoRobot() => Alight(RobotLeavesTiger, HeroStepsOut, tr);
    public void TrucktoRobot() => Alight(Lowered, HeroStepsOut, cr);
    public void QuadBikeToRobo() => Alight(Lowered, HeroStepsOut, QR);
    public void JetPlaneToRobo() => Alight(Lowered, HeroStepsOut, PR);

    public void BikeToRobo()
    {
        // RB shows the chosen bike's weapon, so it is put away before the driver gets off.
        Weapons.HideAll();
        Alight(Lowered, Lowered, BR);
    }

    public void OmbrelToRobot()
    {
        Become(Morph.HeroToRobot, Characters.Robot, OtR);
        Log.Info("After Transform " + Store.GetInt(Keys.Character));
    }

    public void RobotToOmbrel() => Become(Morph.RobotToHero, Characters.Hero, RtO);
    public void OmbrelToGorilla() => Become(Morph.HeroToGorilla, Characters.Gorilla, OtG);
    public void GorillaToOmbrel() => Become(Morph.GorillaToHero, Characters.Hero, GTO);
    public void RobotToGorilla() => Become(Morph.RobotToGorilla, Characters.Gorilla, RtG);
    public void GorillaToRobot() => Become(Morph.GorillaToRobot, Characters.Robot, GtR);

    public void rc1() => TurnOn(Slots.Car);
    public void rc() => TurnOn(Slots.Truck);
    public void RP() => TurnOn(Slots.Jet);
    public void rt() => TurnOn(Slots.Tiger);
    public void QB() => TurnOn(Slots.Quad);
    public void OtR() => TurnOn(Slots.Robot);
    public void GtR() => TurnOn(Slots.Robot);
    public void RtO() => TurnOn(Slots.Hero);
    public void GTO() => TurnOn(Slots.Hero);
    public void OtG() => TurnOn(Slots.Gorilla);
    public void RtG() => TurnOn(Slots.Gorilla);
    public void BR() => TurnOnDriver();
    public void tr() => TurnOnDriver();
    public void cr() => TurnOnDriver();
    public void QR() => TurnOnDriver();
    public void PR() => TurnOnDriver();

    public void cr1()
    {
        Log.Info("Invoke Call");
        TurnOnDriver();
    }

    public void RB()
    {
        // The same choice counts bikes from 0 for the weapons, and is turned into a player slot by
        // Slots.Bike.
        Weapons.ShowOnly(ChosenBike);
        TurnOn(Slots.Bike(ChosenBike));
    }

    public void AllControlOff()
    {
        players.HideAll();
        controls.HideAll();
        cameras.HideAll();
    }

    /// <summary>Switches the present body on again, with its controls and camera.</summary>
    public void ResumeBody() => TurnOn(Array.IndexOf(players, currentplayer));

    public void EnvModelCheck()
    {
        EnVModel.Hide();
        Panels.VehicleChangePanel.Hide();
    }

    public void modelenvon() => After(EnvModelAbsence, EnVModel.Show);

    private void Stage(Morph code)
    {
        Store.SetInt(Keys.VehicleSet, (int)code);
        Scenes.Place(Transform[(int)code]());
    }

    private void StageReturn(Morph code, int vehicle)
    {
        Stage(code);
        controls[vehicle].Hide();
    }

    private void Board(Morph code, int vehicle, Action finisher)
    {
        Store.SetInt(Keys.VehicleSet, (int)code);
        Pose(vehicle, Lifted);
        finisher();
    }

    private void Alight(Vector3 robotOffset, Vector3 heroOffset, Action finisher)
    {
        // Only the hero is tested for, so any other stored character gets out as the robot;
        // TurnOnDriver in the finisher decides by the same rule and must agree with it.
        Pose(IsHero ? Slots.Hero : Slots.Robot, IsHero ? heroOffset : robotOffset);
        finisher();
        EnVModel.Show();
    }

    private void Become(Morph code, int character, Action finisher)
    {
        // Stored first, so that whatever reads the avatar during the swap or after it finds the
        // new one.
        Store.SetInt(Keys.Character, character);
        Board(code, Characters.SlotOf(character), finisher);
    }

    private void SwapTo(int slot, Vector3 offset)
    {
        // Does the same as Board but leaves the stored vehicle code untouched.
        Pose(slot, offset);
        TurnOn(slot);
    }

    /// <summary>Stands an avatar upright where the player is, or on the nearest ground that has room for it.</summary>
    private void Pose(int slot, Vector3 offset)
    {
        // Hiding the old body does not clear currentplayer, so its place and heading can still be
        // read below.
        AllControlOff();
        // The radius is that of the body about to appear, not of the one leaving. If no spot has
        // room, Near returns the wanted place itself.
        var place = FreeGround.Near(currentplayer.Position + offset, players[slot].Get<Footprint>().Radius);
        // Only the heading is carried over, so a jet in a dive does not leave its driver tilted.
        players[slot].MoveTo(place, Quaternion.Euler(0, currentplayer.Forward.Yaw, 0));
        // Clears any speed left from the last time this body moved; one without a Body is passed
        // over.
        players[slot].Find<Body>()?.Stop();
    }

    private void TurnOnDriver() => TurnOn(IsHero ? Slots.Hero : Slots.Robot);

    private void TurnOn(int slot)
    {
        // players is indexed by slot, but cameras and controls by rig, so the two numbers must not
        // be mixed.
        var rig = Slots.RigOf(slot);
        currentplayer = players[slot];
        players.ShowOnly(slot);
        cameras.ShowOnly(rig);
        controls.ShowOnly(rig);
        Indicator.Camera = cameras[rig].FindBelow<Camera>();
        miniMapGUI.Target = currentplayer;
        // OnFrame applies the same rule each frame, so a change here has to be made there too.
        DummyObject.IsShown = slot is Slots.Hero or Slots.Robot;
    }
}
