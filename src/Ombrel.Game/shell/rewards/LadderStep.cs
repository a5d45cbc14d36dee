/*
 * Holds three fixed reward ladders as coin and dollar pairs, and words a step's message according
 * to which of its two amounts is zero.
 */
namespace Ombrel.Game.Shell.Rewards;

/// <summary>What one step of a reward ladder pays.</summary>
public readonly record struct LadderStep(int Coins = 0, int Dollars = 0)
{
    public static readonly IReadOnlyList<LadderStep> GiftLadder =
        [new(500), new(1000), new(Dollars: 500), new(Dollars: 1000), new(2000, 2000)];
    public static readonly IReadOnlyList<LadderStep> CoinLadder = [new(100), new(200), new(500), new(700), new(800), new(900), new(1000)];
    public static readonly IReadOnlyList<LadderStep> DollarLadder =
        [.. new[] { 100, 200, 300, 400, 500, 1000 }.Select(n => new LadderStep(Dollars: n))];

    /// <summary>
    /// Zero dollars is tested first, so new(500) reads "500 Coins Win Congratulations", while
    /// new(2000, 2000) falls through to the last arm.
    /// </summary>
    public string Congratulation => this switch
    {
        { Dollars: 0 } => $"{Coins} Coins Win Congratulations",
        { Coins: 0 } => $"{Dollars} Dollar Win Congratulations",
        _ => $"{Dollars} Dollars & {Coins} Coins Win Congratulations",
    };
}
