/*
 * Shows figures together with what they use: riders mounted on bikes, and fighters and townsfolk
 * with an item in the hand. Ridden and Holding each create a figure, attach the thing, and only
 * then freeze the pose through Still.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Content.Art.Vehicles;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>Riders on their bikes, and things held in the hand.</summary>
public sealed class EquippedSheet : FigureSheet
{
    public override int Columns => 5;
    public override (int Width, int Height) CellSize => (360, 330);

    /// <summary>
    /// Riders repeat when there are more bikes than riders, and the yaw cycles through 40, 90 and
    /// 140: bike 4 is seen at 40 + 1 * 50 = 90.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
    [
        .. Motorbikes.All.Select((bike, i) =>
            View(bike.Name, () => Ridden(bike.Build(), Riders.All[i % Riders.All.Count]), yaw: 40 + i % 3 * 50)),
        View("Aiming", () => Holding(Heroes.Robot, FightClips.Aim, robot => robot.GunGrip.Add(Weapons.Guns[1].Build().Root.Scaled(1.5f))),
            yaw: 60),
        View("", () => Holding(Soldiers.Trooper, FightClips.Aim, soldier => soldier.GunGrip.Add(Weapons.Guns[0].Build().Root)), yaw: 60),
        View("Sword", () => Holding(Heroes.Ombrel, BipedClips.Idle, hero => hero.RightHand.Add(Weapons.Sword.Place(scale: .7))), yaw: 50),
        View("Cane", () => Holding(Townsfolk.Elder, BipedClips.Idle, elder => elder.RightHand.Add(Townsfolk.Cane()))),
        View("Waving", () => Still(Heroes.Ombrel.Create(), ActingClips.Wave), yaw: 15, pitch: 5),
    ];

    /// <summary>
    /// Still hands back the rider's own object; Root is then asked of that object, so that the bike
    /// is in the picture too.
    /// </summary>
    private static SceneObject Ridden(BikeModel bike, BipedModel rider) => Still(rider.Create().Mount(bike), RiderClips.Ride).Root;

    /// <summary>
    /// The callback chooses the attachment point, GunGrip for guns and RightHand for the sword and
    /// the cane. It gets a figure made for this cell alone, so no item carries over to another.
    /// </summary>
    private static SceneObject Holding(BipedModel model, Clip clip, Action<Biped> equip)
    {
        var figure = model.Create();
        equip(figure);
        return Still(figure, clip);
    }
}
