/*
 * Supplies the campaign's opening missions as plain data, which Campaign.All places first, so that
 * the first one here is level 1. A mission with a CoinGoal is won by coins, and one without it by
 * destroying its Enemies; Extras are guards on top of that. MissionLevel turns the posts into
 * enemies when a level is built, and Campaign.AddTo works out the tables of targets, rewards and
 * paths from the same data, so a new post needs no entry elsewhere.
 */
using static Ombrel.Content.Missions.Enemies.Foes;

namespace Ombrel.Content.Missions.Levels;

// Missions 1 to 10, each of which brings something new.
public static partial class Campaign
{
    /// <summary>
    /// In The Swarm, i % 3 * 8 centres the rings at 0, 8 and 16 m, and i % 2 sets both radius and
    /// direction: i = 5 circles (0, 16) at 7 m from bearing 500, which is 140, and goes the other
    /// way round because its count is -8. In Convoy, the tanks share one square of crossings in the
    /// same direction but start at different points, which keeps them apart. Line includes both
    /// ends and divides by count - 1, so it needs a count of 2 or more: 3 coins from -58 to -40 lie
    /// at -58, -49 and -40.
    /// </summary>
    private static Mission[] Skirmishes() =>
    [
        new("First Contact", (1, 0), 0, 120, "Raiders have set up a gun in our street. Keep moving and shoot back!")
        {
            // The first three posts, two Troopers and the Turret, are there from the start, and
            // the others wait hidden until a death brings the next in this order. The Turret's
            // place in the list matters for the scenery too: MissionLevel.Camp puts sandbags
            // before standing guns of this first group, so behind the third place it would get
            // none.
            AtOnce = 3,
            Enemies =
            [
                new(Trooper, (-5, -13), (5, -13)), new(Trooper, (5, -8), (-5, -8)), new(Turret, (0, 0)),
                new(Trooper, (0, 16), (0, 30)), new(Trooper, (-14, 0), (-24, 0)), new(Trooper, (14, 0), (24, 0)),
            ],
        },
        new("Pay Day", (-1, -1), 270, 120, "They robbed the shops and dropped the loot. Get it all back!")
        {
            CoinGoal = 1000,
            AtOnce = 3,
            Enemies =
            [
                new(Trooper, (-4, -12), (4, -12)), new(Trooper, (10, 0), (24, 0)), new(Turret, (5.4f, 15)),
                new(Trooper, (-10, 0), (-24, 0)), new(Heavy, (0, 22), (0, 34)), new(Trooper, (0, 38), (0, 50)),
            ],
            Coins = [.. Line((0, -58), (0, -40), 3), .. Line((0, 30), (0, 54), 4)],
        },
        new("The Swarm", (2, 1), 0, 120, "Drones are pouring out of the park. Swat every one of them!")
        {
            AtOnce = 4,
            Enemies =
            [
                .. Enumerable.Range(0, 12).Select(i => new Post(Drone, Ring((0, i % 3 * 8), 6 + i % 2, i * 100, i % 2 == 0 ? 8 : -8))),
            ],
        },
        new("Powder Keg", (-3, -3), 180, 150, "Their guns stand right beside their fuel. Light it, and stand back!")
        {
            Enemies =
            [
                new(Depot, (5.4f, -14)), new(Turret, (-5.4f, -13)), new(Depot, (0, -2)), new(Turret, (0, 5)),
                new(Depot, (-5.4f, 14)), new(Scatter, (-5.4f, 21)), new(Depot, (15, 5.4f)), new(Turret, (21, 5.4f)),
                new(Depot, (-15, -5.4f)), new(Heavy, (-21, 0), (-16, 0)),
                new(Depot, (0, 74)), new(Scatter, (-5.4f, 68)), new(Turret, (5.4f, 68)), new(Battery, (0, 81)),
            ],
        },
        new("Radio Silence", (3, 3), 0, 180, "Three masts are jamming the suburbs. Find them and pull the plug!")
        {
            Enemies = [new(Radar, (0, 0)), new(Radar, (-80, 0)), new(Radar, (-80, -80))],
            ExtrasAtOnce = 6,
            Extras =
            [
                new(Turret, (-5.4f, -14)), new(Trooper, (4, -10), (4, 6)), new(Turret, (-65, 5.4f)), new(Drone, Ring((-80, 0), 7)),
                new(Scatter, (-85.4f, -65)), new(Heavy, (-78, -70), (-78, -62)),
            ],
            Hearts = [(-40, 0), (-80, -35)],
        },
        new("High Noon", (0, 0), 0, 150, "They have dug in round the clock tower. Take the square back!")
        {
            AtOnce = 6,
            Enemies =
            [
                new(Heavy, (0, -10), (0, 4)), new(Scatter, (-29, 29)), new(Scatter, (-51, 51)), new(Turret, (-29, 51)),
                new(Turret, (-51, 29)),
                new(Trooper, Ring((-40, 40), 10)), new(Heavy, Ring((-40, 40), 11, 180)), new(Captain, Ring((-40, 40), 9, 90)),
            ],
            Hearts = [(-12, 0), (0, 40)],
        },
        new("Convoy", (-2, 0), 0, 180, "Three tanks are circling the block. Cut them off!")
        {
            Enemies =
            [
                new(Tank, (0, 0), (0, 80), (80, 80), (80, 0)), new(Tank, (0, 60), (0, 80), (80, 80), (80, 0), (0, 0)),
                new(Tank, (80, 40), (80, 0), (0, 0), (0, 80), (80, 80)),
            ],
            Extras =
            [
                new(Drone, Ring((0, 5), 7)), new(Trooper, (5, -12), (5, 4)), new(Drone, Ring((0, 60), 6)), new(Drone, Ring((60, 0), 6)),
            ],
            Hearts = [(0, -30), (40, 80)],
        },
        new("Gold Coast", (1, -4), 90, 180, "Treasure has washed up on the beach. Run the guns and grab it!")
        {
            CoinGoal = 1500,
            Enemies = [new(Turret, (0, 0)), new(Scatter, (30, 30)), new(Turret, (30, 75)), new(Battery, (30, 120))],
            Extras = [new(Drone, Ring((34, 50), 12)), new(Drone, Ring((34, 100), 12)), new(Drone, Ring((36, 70), 10))],
            Coins = [.. Line((12, 2), (26, 4), 3), .. Line((36, 14), (36, 134), 11)],
            Hearts = [(0, -30), (40, 70)],
        },
        new("The Strider", (0, 1), 0, 150, "Something big is walking between the towers. Bring it down!")
        {
            Enemies = [new(Strider, (0, 10), (0, -8), (0, 30))],
            Extras =
            [
                new(Trooper, (-5, -12), (5, -12)), new(Drone, Ring((0, 0), 8)), new(Trooper, (12, 0), (22, 0)),
                new(Drone, Ring((0, 10), 7)),
            ],
            Hearts = [(0, -30), (-18, 0)],
        },
        new("The Gauntlet", (-1, -2), 90, 180, "Guns line the avenue from end to end. Fight your way through!")
        {
            AtOnce = 3,
            Enemies =
            [
                new(Turret, (-5.4f, -14)), new(Turret, (5.4f, 14)), new(Scatter, (0, 0)), new(Heavy, (0, 40), (0, 52)),
                new(Turret, (5.4f, 65)),
                new(Battery, (0, 80)), new(Scatter, (-5.4f, 95)), new(Heavy, (0, 120), (0, 132)), new(Turret, (-5.4f, 145)),
                new(Turret, (5.4f, 145)), new(Battery, (0, 160)),
            ],
            Hearts = [(0, 30), (0, 110)],
        },
    ];
}
