/*
 * Supplies the campaign's later missions as plain data. Campaign.All calls Battles while it is
 * initialised and puts the result after the ten missions of Skirmishes, so the first one here
 * becomes level 11. Places are relative to each mission's crossing and heading, and
 * Mission.ToWorld turns them into world positions when the paths and the level are built. Line
 * spaces out coins, and Ring gives one post a whole circle to patrol.
 */
using static Ombrel.Content.Missions.Enemies.Foes;

namespace Ombrel.Content.Missions.Levels;

// Missions 11 to 19, in which the enemy brings everything.
public static partial class Campaign
{
    /// <summary>
    /// The order here is the order of the levels: template names, the level manager's tables and
    /// the briefing all go by a mission's place in Campaign.All, so inserting one renumbers those
    /// after it. Within a mission, the order of the posts decides who is there first. In Iron
    /// Column, i % 3 * 22 starts the tanks at 30, 52 and 74 m and then at the same places again;
    /// with AtOnce at 3, the second three are hidden reserves, so no two tanks start inside each
    /// other.
    /// </summary>
    private static Mission[] Battles() =>
    [
        new("Fun Fair", (0, -3), 90, 180, "Wave after wave is storming the fair, and each has a price on its head.")
        {
            // With a coin goal, kills pay their bounty but do not count as targets. AtOnce covers
            // the Scatter and the first four generated posts, one of each kind. The kind follows i
            // % 4, while i % 8 switches sides on every second round: i = 2 puts a Trooper at x 14
            // and i = 6 one at -14, and i = 3 and 7 put Captains at 4.5 and -4.5. The drones'
            // bearings may pass 360, so i = 9 gives 630, which is the same as 270.
            CoinGoal = 1400,
            AtOnce = 5,
            Enemies =
            [
                new(Scatter, (0, 0)),
                .. Enumerable.Range(0, 16).Select(i => (i % 4) switch
                {
                    0 => new Post(Heavy, (0, 14 + i), (0, 40)),
                    1 => new Post(Drone, Ring((0, 12), 6, i * 70)),
                    2 => new Post(Trooper, (i % 8 == 2 ? 14 : -14, 0), (0, 0)),
                    _ => new Post(Captain, (i % 8 == 3 ? 4.5f : -4.5f, 22), (0, 10)),
                }),
            ],
            Hearts = [(0, -30), (16, 0), (0, 44)],
        },
        new("Rocket Alley", (-3, 2), 0, 180, "Their rockets follow you, but they turn badly. Sidestep late!")
        {
            AtOnce = 4,
            Enemies =
            [
                new(Battery, (-5.4f, -14)), new(Battery, (5.4f, 15)), new(Captain, (0, -6), (0, 6)), new(Battery, (15, -5.4f)),
                new(Battery, (-15, 5.4f)), new(Captain, (0, 36), (0, 48)), new(Battery, (-5.4f, 65)), new(Battery, (5.4f, 65)),
            ],
            Hearts = [(0, -30), (0, 28)],
        },
        new("Air Raid", (2, -2), 0, 180, "A gunship is hovering over the stunt park. Shoot it out of the sky!")
        {
            Enemies = [new(Gunship, Ring((40, 40), 19, 220, 14))],
            ExtrasAtOnce = 3,
            Extras = [.. Enumerable.Range(0, 7).Select(i => new Post(Drone, Ring((40, 40), 9 + i, i * 130, -10)))],
            Hearts = [(0, 0), (40, 40)],
        },
        new("Top Brass", (-2, -1), 270, 180, "Four captains are picnicking in the park. Spoil their lunch!")
        {
            Enemies = [.. Enumerable.Range(0, 4).Select(i => new Post(Captain, Ring((-40, 40), 7.5f, i * 90)))],
            ExtrasAtOnce = 4,
            Extras =
            [
                new(Turret, (0, 0)), new(Scatter, (-40, 16)), new(Scatter, (-16, 40)), new(Heavy, (0, 20), (0, 36)),
                new(Heavy, (-40, 56), (-40, 64)), new(Drone, Ring((-40, 40), 11)), new(Heavy, (-56, 40), (-64, 40)),
            ],
            Hearts = [(0, -30), (-40, 4), (-4, 40)],
        },
        new("Iron Column", (3, -1), 0, 210, "A tank column is rolling down the east road. Nothing gets past!")
        {
            AtOnce = 3,
            Enemies = [.. Enumerable.Range(0, 6).Select(i => new Post(Tank, (0, 30 + i % 3 * 22), (0, -12), (0, 90)))],
            Extras = [.. Enumerable.Range(0, 5).Select(i => new Post(Drone, Ring((0, 10 + i * 8), 6, i * 90)))],
            Hearts = [(-5, -20), (5, 18), (-5, 62)],
        },
        new("Smash and Grab", (1, 3), 270, 150, "Their war chest is spread round a whole block. Empty it, fast!")
        {
            CoinGoal = 2200,
            Enemies =
            [
                new(Depot, (0, 0)), new(Scatter, (-5.4f, -9)), new(Heavy, (0, 30), (0, 50)), new(Depot, (0, 80)), new(Battery, (0, 87)),
                new(Tank, (-30, 80), (-60, 80)), new(Depot, (-80, 80)), new(Scatter, (-80, 73)), new(Turret, (-80, 0)),
            ],
            Coins = [.. Line((0, 14), (0, 66), 5), .. Line((-14, 80), (-66, 80), 5), .. Line((-80, 62), (-80, 14), 5)],
            Hearts = [(0, -30), (-8, 80), (-80, 8)],
        },
        new("Double Trouble", (-1, 2), 90, 210, "Two Striders this time. Do not let them get you in the middle!")
        {
            Enemies = [new(Strider, (0, 14), (0, -10), (0, 40)), new(Strider, (-30, 0), (30, 0))],
            Extras =
            [
                new(Heavy, (-5, -13), (5, -13)), new(Drone, Ring((0, 0), 8)), new(Captain, (0, 46), (0, 56)), new(Drone, Ring((0, 20), 7)),
            ],
            Hearts = [(0, -30), (0, -44), (20, 4), (-20, -4), (4, 24)],
        },
        new("The Fortress", (-2, -3), 270, 240, "This is their base. Guns, tanks, masts: leave nothing standing!")
        {
            AtOnce = 7,
            Enemies =
            [
                new(Scatter, (-5.4f, -14)), new(Turret, (5.4f, -14)), new(Radar, (0, 0)), new(Battery, (15, 5.4f)),
                new(Battery, (-15, 5.4f)),
                new(Depot, (5.4f, 13)), new(Turret, (5.4f, 20)), new(Tank, (45, 0), (14, 0)), new(Tank, (-45, 0), (-14, 0)),
                new(Heavy, (0, 26), (0, 38)), new(Captain, (-4, 20), (-4, 12)), new(Gunship, (0, 50), (0, -10)),
            ],
            Extras = [new(Drone, Ring((0, 0), 9)), new(Trooper, (0, -14), (0, -8)), new(Drone, Ring((0, 8), 8, 90, -10))],
            Hearts = [(0, -30), (-24, -4), (24, -4), (0, 44), (0, -44), (-4, 28)],
        },
        new("The Warlord", (0, 2), 0, 240, "Their leader has come in person. Finish this, and the city is free!")
        {
            Enemies = [new(Warlord, (0, 16), (0, 0), (26, 0), (-26, 0), (0, 0), (0, -12))],
            ExtrasAtOnce = 4,
            Extras =
            [
                new(Scatter, (-5.4f, -15)), new(Turret, (5.4f, 15)), new(Drone, Ring((0, 0), 8)), new(Heavy, (4, -14), (4, -8)),
                new(Tank, (0, 50), (0, 24)), new(Drone, Ring((0, 10), 7, 0, -10)), new(Captain, (-30, 4), (-20, 4)),
                new(Drone, Ring((0, -10), 6)),
            ],
            Hearts = [(0, -30), (0, -44), (34, 0), (-34, 0), (4, 30), (-4, 44)],
        },
    ];
}
