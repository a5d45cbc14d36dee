/*
 * Holds the off-road campaign as data: TrailScene picks one plan by its stored index, and
 * TrailPlan.Lay turns that plan's legs into a course. Lay itself adds a straight of 96 before the
 * legs and a village straight of 240 with the finish after them, so no row states its own start or
 * finish. An entry's position matters as much as its content, because the same index chooses the
 * story from OffRoadStories and feeds the seed of the scenery. Moving a row therefore parts it
 * from its story, and a new row needs a story for its number.
 */
namespace Ombrel.Content.Bikes;

using static Extras;
using static Hazard;
using static Leg;

/// <summary>The ten off-road levels, in the order of their story.</summary>
public static class OffRoadTrails
{
    /// <summary>
    /// TrailLevel counts marks from each leg's start. Coins stand at counts 3, 6, 9, 12 and 15,
    /// then again from 21; notes stand at every fifth. Both fall on 15, in the same lane and at the
    /// same height, so no leg here carries coins and notes together. Setting.Of lets a hazard or
    /// checkpoint outrank scenery: a hurdle straight marked Woods still gets the wide profile,
    /// which has room for the hurdles. After hurdles comes a bend, a dive, a checkpoint or a plain
    /// straight, not a jump or bridge at once. Bridge numbers shrink from 9 to 5 as the levels
    /// advance.
    /// </summary>
    public static IReadOnlyList<TrailPlan> All { get; } =
    [
        new("There is work in the village. Ride over the hills and find it.", Lands.Meadow, 0,
            Winding(1).Up(8).Coins(), Left(40, 170).Coins().With(Woods), Rollers(3).Notes(), Checkpoint(), Jump(20).Stunt(0),
            Right(65, 170).Down(8).Coins().With(Gorge), Straight(80).With(Magnet), Left(25, 180).Coins().With(Village)),
        new("Drop the stranded driver at her destination, on the far side of the forest.", Lands.Pinewood, 7,
            Winding(2).Coins().With(Woods), Right(45, 160).Coins().With(Woods), Rollers(2).Coins().With(Woods), Checkpoint(),
            Straight(128).With(Hurdles).Coins().With(Woods), Left(80, 150).Up(10).Notes().With(Gorge), Checkpoint().With(Magnet),
            Bridge(9).Railed().Coins(), Right(40, 150).Down(8).Coins().With(Village)),
        new("Fetch the tool box from the workshop and bring it back to the showroom.", Lands.Meadow, 2,
            Straight(90).Coins().With(Village), Left(70, 140).Coins(), Checkpoint(), Jump(24).Stunt(1),
            Right(60, 140).Up(8).Notes().With(Village), Right(65, 140).Coins().With(Woods), Checkpoint(),
            Straight(192).With(Hurdles).Coins(), Left(50, 140).Down(8).With(Magnet), Winding(2).Coins().With(Gorge)),
        new("The rain has stopped, but the river is high. Cross the bridge to the destination point.", Lands.Pinewood, 0,
            Winding(2).Down(10).Coins().With(Gorge), Right(70).Coins().With(Woods), Checkpoint().Notes(), Bridge(7.5f).Coins(),
            Left(60).Up(10).With(Magnet), Rollers(3).Coins(), Checkpoint(), Straight(128).With(Hurdles).Coins().With(Woods), Straight(60),
            Jump(26).Flip(), Left(45).Notes().With(Village)),
        new("Take the forgotten bag to its owner before she leaves the village.", Lands.Autumn, 1,
            Winding(1).With(Woods), Left(55, 125).Coins().With(Woods), Right(85, 125).Up(8).Notes(), Checkpoint(),
            Straight(192).With(Hurdles).Coins().With(Village), Straight(60), Jump(26).Stunt(2), Left(75, 120).Down(10).Coins().With(Woods),
            Checkpoint().With(Magnet), Bridge(7), Right(45, 120).Coins().With(Gorge), Rollers(2).Notes().With(Gorge)),
        new("Your bikes need a home. Ride to the city and find a garage.", Lands.Meadow, 10,
            Rollers(4).Coins(), Right(75, 115).Notes().With(Woods), Checkpoint(), Jump(28).Stunt(3), Winding(2).Up(14).Coins().With(Gorge),
            Left(120, 115).Coins().With(Village), Checkpoint(), Straight(192).With(Hurdles).Coins(), Dive(14).With(Magnet), Bridge(6.5f),
            Right(45, 115).Coins().With(Village)),
        new("Lunch is over. Take the old man's short cut through the canyon to the garage.", Lands.Canyon, 4,
            Winding(2).Coins().With(Gorge), Left(90, 110).Down(10).Notes().With(Gorge), Checkpoint(), Jump(28).Stunt(0), Jump(28).Flip(),
            Right(95, 110).Coins().With(Gorge), Checkpoint(), Straight(256).With(Hurdles).Coins(), Left(60, 110).Up(10).With(Magnet),
            Checkpoint(), Bridge(6).Notes(), Rollers(3).Coins()),
        new("The garage costs 2000$. Collect all the cash you can on the way to the finish.", Lands.Autumn, 3,
            Straight(128).With(Hurdles).Notes(), Left(75, 105).Notes().With(Village), Checkpoint(), Bridge(6).Notes(),
            Right(60, 105).Up(12).Coins().With(Gorge), Right(65, 105).Notes().With(Gorge), Checkpoint(), Jump(30).Stunt(1),
            Rollers(3).Notes().With(Woods), Winding(1).Notes().With(Woods),
            Left(40, 270).With(Hurdles).Notes(), Checkpoint().With(Magnet), Jump(30).Stunt(2), Left(45, 105).Down(8).Notes()),
        new("Carry the old man's medicine over the snowy pass. He will pay well.", Lands.Highland, 8,
            Winding(2).Up(16).Coins().With(Woods), Right(70, 100).Up(8).Notes().With(Gorge), Checkpoint(), Bridge(5.5f),
            Left(130, 100).Up(10).Coins().With(Woods), Checkpoint(), Straight(256).With(Hurdles).Coins(), Dive(20).With(Magnet),
            Right(80, 100).Coins().With(Gorge), Checkpoint(), Jump(32).Stunt(3), Straight(70), Bridge(5.5f).Notes(),
            Left(40, 100).Down(6).Coins().With(Village)),
        new("Finish the Valley Race, and the prize will buy your garage.", Lands.Meadow, 7,
            Left(60, 100).Coins().With(Village), Checkpoint(), Jump(32).Flip(), Right(45, 260).With(Hurdles).Coins(),
            Right(85, 95).Up(14).Notes().With(Woods), Checkpoint(), Bridge(5), Rollers(4).Coins(),
            Left(120, 95).Down(14).With(Magnet | Gorge), Checkpoint(), Jump(32).Stunt(0), Jump(30).Stunt(2),
            Right(70, 95).Coins().With(Woods), Winding(1).With(Woods), Checkpoint(), Straight(256).With(Hurdles).Coins().With(Village),
            Straight(60), Bridge(5).Notes()),
    ];
}
