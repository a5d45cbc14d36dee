/*
 * Describes the candy levels as data: for each a story line, a land, a number and the legs of the
 * trail in riding order. Chained calls dress a leg with coins, notes, slopes, hurdles and
 * surroundings. The surroundings reach the scenery through the leg: Countryside asks it for
 * Village to set out houses and for Woods to plant trees more densely. The land supplies colours
 * and props, and its sweetness also changes how road, ramps and bridges are drawn, so the same
 * legs look quite different in another land.
 */
namespace Ombrel.Content.Bikes;

using static Extras;
using static Hazard;
using static Leg;

/// <summary>The ten candy levels.</summary>
public static class CandyTrails
{
    /// <summary>
    /// New elements arrive one at a time: the first trail has no jump, bridge or hurdles, the
    /// second brings a jump, the third hurdles and the fourth a bridge. From there the Bridge
    /// argument falls from 8 to 5, while the longest jump grows from 20 in the second trail to 32
    /// in the last. Story lines promise what the legs hold, such as the two rivers of the sixth
    /// trail, which has two Jump legs, so change both together. The three lands take turns, and
    /// each trail has exactly one Magnet. Extras combine as flags, so Magnet | Gorge puts both on
    /// one leg.
    /// </summary>
    public static IReadOnlyList<TrailPlan> All { get; } =
    [
        new("The giant doughnut has rolled away! Follow the coins to the finish to bring it home.", Lands.Strawberry, 6,
            Winding(1).Coins(), Right(35, 190).Coins().With(Woods), Rollers(2).Notes(), Left(55, 180).Coins().With(Village),
            Checkpoint(), Straight(80).With(Magnet), Right(30, 180).Up(6).Coins().With(Woods), Winding(1).Down(6).Coins().With(Gorge)),
        new("You have earned a new bike! Try it out, and take the ramp over the chocolate river.", Lands.Peppermint, 2,
            Left(40, 170).Coins(), Winding(1).Up(8).Notes().With(Woods), Checkpoint().Coins(), Jump(20).Stunt(0),
            Right(75, 160).Coins().With(Village), Straight(80).With(Magnet), Rollers(3).Coins(), Left(55, 160).Notes().With(Gorge)),
        new("Toffee hurdles block the lane. Steer round them and reach Cupcake Corner.", Lands.Caramel, 12,
            Right(45, 150).Coins().With(Gorge), Winding(1).With(Gorge), Checkpoint(), Straight(192).With(Hurdles).Coins(),
            Left(85, 150).Down(8).Notes().With(Woods),
            Checkpoint(), Jump(22).Flip(), Straight(80).With(Magnet), Right(40, 150).Coins().With(Village)),
        new("Deliver the sprinkles across Wafer Bridge. Do not fall into the mint!", Lands.Strawberry, 1,
            Winding(2).Coins().With(Gorge), Left(65, 140).Notes().With(Village), Checkpoint().Coins(), Bridge(8).Coins(),
            Right(95, 140).Up(10).Coins().With(Woods), Checkpoint(), Straight(128).With(Hurdles).Coins(), Dive(10).With(Magnet),
            Straight(50), Jump(24).Stunt(1), Left(35).Coins()),
        new("The ice cream is melting! Hurry over Peppermint Hills to the party.", Lands.Peppermint, 10,
            Climb(12).Coins(), Right(70).Coins().With(Woods), Checkpoint(), Jump(24).Stunt(2), Left(60).Down(10).Notes().With(Gorge),
            Left(55).Coins().With(Village), Checkpoint(), Straight(192).With(Hurdles).Coins(), Straight(70), Bridge(7),
            Right(50).With(Magnet), Winding(1).Coins().With(Woods), Rollers(2).Coins()),
        new("Two rivers lie between you and the Caramel Fair. Jump them both.", Lands.Caramel, 7,
            Left(50, 120).Coins().With(Gorge), Right(50, 120).Notes().With(Gorge), Checkpoint(), Jump(26).Stunt(3),
            Straight(128).With(Hurdles).Coins().With(Woods),
            Right(80, 120).Up(8).Coins(), Checkpoint().With(Magnet), Jump(28).Flip(), Left(100, 120).Coins().With(Village),
            Winding(2).Down(10).Notes().With(Woods)),
        new("Wind through Lollipop Wood before the sun goes down.", Lands.Strawberry, 3,
            Winding(2).Coins().With(Woods), Left(95, 110).Coins().With(Woods), Checkpoint(), Bridge(6.5f).Notes(),
            Right(90, 110).Coins().With(Woods), Checkpoint(), Straight(256).With(Hurdles).Coins().With(Woods),
            Left(70, 110).Down(8).With(Magnet | Gorge), Checkpoint(), Jump(28).Stunt(0), Right(30, 110).Coins().With(Village)),
        new("Bring the birthday candles to Gingerbread Town. Mind the narrow bridges.", Lands.Peppermint, 11,
            Rollers(4).Coins(), Left(60, 110).With(Village), Checkpoint(), Bridge(6), Straight(192).With(Hurdles).Coins(),
            Right(115, 105).Up(12).Notes().With(Gorge), Checkpoint(), Jump(30).Stunt(1), Left(70, 105).Coins().With(Village),
            Checkpoint().With(Magnet), Bridge(5.5f).Coins(), Winding(2).Down(12).Coins().With(Woods)),
        new("Ride the Midnight Fudge run: hurdles, leaps and hardly a straight.", Lands.Caramel, 13,
            Winding(2).Coins().With(Gorge), Right(60, 100).Coins(), Straight(128).With(Hurdles), Checkpoint(), Jump(30).Stunt(2),
            Jump(28).Stunt(3), Left(125, 100).Down(12).Coins().With(Woods), Checkpoint(), Right(45, 260).With(Hurdles).Coins(),
            Straight(70).Notes(), Bridge(5.5f), Right(60, 100).With(Magnet), Checkpoint(), Rollers(3).Coins(),
            Left(45, 100).Notes().With(Village)),
        new("Win the Grand Sugar Cup! Everything Candy Land has stands in your way.", Lands.Strawberry, 6,
            Climb(14).Coins(), Left(70, 100).Notes(), Checkpoint(), Jump(32).Flip(), Straight(256).With(Hurdles).Coins().With(Village),
            Right(130, 95).Down(14).Coins().With(Gorge), Checkpoint(), Bridge(5).Notes(), Left(80, 95).With(Magnet | Woods), Checkpoint(),
            Jump(32).Stunt(1), Left(40, 280).With(Hurdles).Coins(), Checkpoint(), Bridge(5), Right(60, 95).Coins().With(Woods),
            Winding(1).With(Woods), Rollers(3).Coins()),
    ];
}
