namespace Ombrel.Game.Missions.Level;

/// <summary>Where each body stands in the level manager's lists of avatars, control sets and camera rigs.</summary>
public static class Slots
{
    public const int Robot = 0, Car = 1, Spare = 2, Truck = 3, Jet = 4, Tiger = 5, FirstBike = 6, Quad = 7, Hero = 17, Gorilla = 18;
    public const int Avatars = 19, Rigs = 10, Bikes = 10;

    public static int Bike(int number) => number == 0 ? FirstBike : Quad + number;

    /// <summary>The slot of an avatar's controls and camera rig.</summary>
    public static int RigOf(int avatar) => avatar switch { Hero => 8, Gorilla => 9, > Quad => FirstBike, _ => avatar };
}

/// <summary>The numbers stored under <see cref="Keys.Character"/>.</summary>
public static class Characters
{
    public const int Hero = 0, Robot = 1, Gorilla = 2, Count = 3;

    public static int SlotOf(int character) => character switch { Hero => Slots.Hero, Robot => Slots.Robot, _ => Slots.Gorilla };

    /// <summary>The hero picker counts the gorilla before the robot.</summary>
    public static int OfPick(int kind) => kind switch { 0 => Hero, 1 => Gorilla, _ => Robot };
}

/// <summary>The codes stored under <see cref="Keys.VehicleSet"/>.</summary>
public enum Morph
{
    ToCar, ToTruck, ToJet, ToTiger, ToBike, ToQuad,
    FromCar, FromBike, FromTiger, FromTruck, FromQuad, FromJet,
    HeroToRobot, RobotToHero, HeroToGorilla, GorillaToHero, RobotToGorilla, GorillaToRobot,
}

public static class Morphs
{
    extension(Morph code)
    {
        public bool LeadsToVehicle => code is >= Morph.ToCar and <= Morph.ToQuad;

        /// <summary>Whether the vehicle-change offer can play it: all but the ways back from a vehicle.</summary>
        public bool IsOffered => code.LeadsToVehicle || code is >= Morph.HeroToRobot and <= Morph.GorillaToRobot;
    }
}
