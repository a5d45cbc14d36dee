/*
 * Lists the stunt tracks as plain data: a name, a colour and the legs in riding order. Each leg
 * starts from a factory method and gains rails, width, slope, hazard or trick through chained
 * calls. Nothing is laid here; Track.Lay puts a railed straight of 100 before the legs, and a
 * railed checkpoint and a jump of 8 after them, so a plan holds only what lies between. Lay also
 * sets the usual width of 14 and lifts the whole course until its lowest point is at 95, so legs
 * may drop without regard to the height they end at.
 */
using Ombrel.Content.Art;

namespace Ombrel.Content.Bikes;

using static Hazard;
using static Leg;

/// <summary>The fifteen stunt tracks, from the gentlest on.</summary>
public static class Tracks
{
    /// <summary>
    /// Several measures rise with the position in the list. Rails guard every leg of the first
    /// track, thin out over the next two and are gone from the fourth on, apart from those Lay
    /// adds. The longest jump is 24 in the first track and 44 in the last, and the smallest written
    /// Narrow value goes from 8 in Dusk Runner to 5 in the last two. Each track has exactly one
    /// nitro straight and at least one flip, and the straights that carry a hazard are 128, 192 or
    /// 256 long. A new or changed track has to fit these patterns to keep the climb even.
    /// </summary>
    public static IReadOnlyList<Track> All { get; } =
    [
        new("First Flight", Palette.Teal,
            Right(25, 220).Railed(), Straight(60).Railed(), Jump(20).Stunt(1).Railed(), Left(45, 190).Railed(), Checkpoint().Railed(),
            Straight(90).Nitro().Railed(), Jump(24).Flip().Railed(), Right(40, 180).Down(10).Railed(), Rollers(3).Railed(),
            Left(20, 200).Railed()),
        new("Sunrise Swoop", Palette.Coral,
            Climb(12).Railed(), Left(55, 160).Banked().Railed(), Checkpoint().Railed(), Jump(24).Flip().Railed(),
            Right(95, 150).Banked().Down(14).Railed(), Straight(128).With(Mines).Railed(), Checkpoint(), Jump(26).Stunt(0),
            Left(50, 150).Railed(), Straight(90).Nitro()),
        new("Lagoon Loop", Palette.Orange,
            Right(70, 150).Banked().Railed(), Rollers(3), Checkpoint(), Jump(26).Stunt(2), Left(120, 140).Banked().Up(14).Railed(),
            Checkpoint(), Straight(128).With(Walls), Straight(80).Nitro(), Jump(30).Flip(), Right(55, 170), Dive(12)),
        new("Dusk Runner", Palette.Grape,
            Left(40, 170), Right(70, 160).Banked(), Checkpoint(), Jump(28).Flip(), Straight(110).Narrow(8), Left(60, 150).Down(10),
            Checkpoint(), Straight(192).With(Sliders), Straight(90).Nitro(), Jump(30).Stunt(3), Right(50, 140).Banked(), Rollers(2)),
        new("Dune Drop", Palette.Sky,
            Dive(18), Right(60, 150).Banked(), Checkpoint(), Straight(192).With(Mines), Left(100, 130).Banked().Down(12), Checkpoint(),
            Jump(30).Stunt(0).Down(6), Jump(26).Flip(), Right(45, 160).Narrow(9), Checkpoint(), Straight(90).Nitro(), Climb(10)),
        new("Midnight Mile", Palette.Candy,
            Straight(100).Nitro(), Left(65, 140).Banked(), Checkpoint(), Straight(192).With(Hammers), Right(110, 130).Banked().Up(12),
            Checkpoint(), Jump(30).Flip(), Straight(140).Narrow(), Left(50, 130), Checkpoint(), Jump(32).Stunt(1), Rollers(3), Right(20)),
        new("Sugar Rush", Palette.Cobalt,
            Rollers(4), Right(50), Left(90).Banked(), Checkpoint(), Jump(28).Stunt(2), Jump(28).Stunt(3), Right(85, 125).Banked().Down(14),
            Checkpoint(), Straight(128).With(Sliders), Straight(128).With(Mines), Left(45, 150).Narrow(8), Checkpoint(),
            Straight(100).Nitro(), Jump(34).Flip()),
        new("Golden Stairs", Palette.Pine,
            Climb(14), Left(45), Climb(14), Checkpoint(), Jump(30).Flip().Down(8), Right(100, 120).Banked(), Checkpoint(),
            Straight(256).With(Walls), Left(70, 120).Narrow(9), Checkpoint(), Jump(32).Stunt(0).Down(8), Jump(32).Stunt(1).Down(8),
            Right(35), Straight(100).Nitro()),
        new("Frost Bite", Palette.Red,
            Right(45, 120), Left(45, 120), Left(50, 120).Banked(), Checkpoint(), Straight(160).Narrow(6), Right(90, 115).Banked().Down(16),
            Checkpoint(), Straight(100).Nitro(), Jump(36).Flip(), Straight(192).With(Hammers), Left(75, 115), Checkpoint(),
            Rollers(4).Narrow(9), Jump(30).Stunt(2), Right(40, 115)),
        new("Ember Alley", Palette.Teal,
            Straight(192).With(Mines), Left(80, 115).Banked(), Checkpoint(), Jump(32).Stunt(3), Right(60, 115), Straight(192).With(Sliders),
            Checkpoint(), Right(75, 110).Banked().Up(14), Straight(120).Narrow(6), Checkpoint(), Straight(90).Nitro(), Jump(38).Flip(),
            Left(85, 110).Banked().Down(18), Checkpoint(), Straight(192).With(Walls)),
        new("Mint Serpent", Palette.Grape,
            Right(55, 110), Left(100, 110).Banked(), Right(100, 110).Banked(), Checkpoint(), Jump(32).Flip(), Left(90, 105).Narrow(9),
            Right(70, 105).Narrow(9), Checkpoint(), Straight(256).With(Hammers), Dive(16), Checkpoint(), Jump(34).Stunt(0), Left(70, 105),
            Right(50, 105), Checkpoint(), Straight(110).Nitro(), Jump(38).Stunt(2)),
        new("Twilight Leaps", Palette.Sun.Darker(.1),
            Straight(60), Jump(28).Stunt(1), Left(60, 110).Banked(), Checkpoint(), Jump(32).Stunt(3).Narrow(9), Jump(32).Flip().Down(6),
            Right(115, 105).Banked().Up(16), Checkpoint(), Straight(192).With(Sliders), Straight(150).Narrow(5.5f), Left(80, 105),
            Checkpoint(), Straight(100).Nitro(), Jump(40).Flip(), Jump(30).Stunt(0), Right(45, 105).Narrow(8), Checkpoint(),
            Straight(192).With(Mines)),
        new("Lilac Tightrope", Palette.Leaf.Darker(.1),
            Straight(140).Narrow(6), Right(60, 130).Narrow(8), Checkpoint(), Climb(16).Narrow(7), Left(120, 105).Banked(), Checkpoint(),
            Jump(34).Flip().Narrow(8), Straight(256).With(Walls), Right(85, 120).Narrow(7.5f), Checkpoint(), Rollers(4).Narrow(7), Dive(20),
            Checkpoint(), Straight(100).Nitro().Narrow(8), Jump(40).Stunt(2), Left(55, 100), Straight(192).With(Hammers)),
        new("Aurora Gauntlet", Palette.Coral,
            Straight(192).With(Sliders), Left(70, 100).Banked(), Checkpoint(), Straight(256).With(Hammers),
            Right(120, 100).Banked().Down(18), Checkpoint(), Jump(34).Stunt(1), Jump(34).Flip(), Left(60, 110).Narrow(7.5f), Checkpoint(),
            Straight(192).With(Mines), Straight(192).With(Walls), Left(50, 100), Checkpoint(), Straight(110).Nitro(), Jump(42).Stunt(3),
            Right(75, 100).Narrow(8.5f), Checkpoint(), Straight(160).Narrow(5)),
        new("Galaxy Finale", Palette.Sky,
            Climb(18), Right(80, 100).Banked(), Checkpoint(), Jump(34).Flip().Down(8), Left(70, 100), Left(70, 95).Banked().Down(16),
            Checkpoint(), Straight(256).With(Hammers), Right(65, 110).Narrow(7), Checkpoint(), Jump(34).Stunt(0).Narrow(8),
            Jump(34).Stunt(2), Rollers(3).Narrow(7), Right(60, 95), Checkpoint(), Straight(256).With(Sliders), Left(90, 95).Banked(),
            Straight(170).Narrow(5), Checkpoint(), Straight(192).With(Mines), Straight(110).Nitro(), Jump(44).Flip()),
    ];
}
