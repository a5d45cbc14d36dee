/*
 * Keeps the ride's earnings in the store and copies them to the labels. CollectRupees reads the
 * run's stored dollars rather than adding to them, so a pickup must be stored before the call; it
 * then counts toward the bonus and ends the level once the goal is met. AddScore and
 * SpawnScorePrefab pay coins, and both pass the new balance to ShowCash.
 */
namespace Ombrel.Game.Bikes.Endless;

// What a ride earns: coins, dollars, the bonus and the summary.
public sealed partial class GameManagers
{
    private const int NotesToBonus = 6;
    private const int PopUpCoins = 10;
    private static readonly RunWide<int> NotesSinceBonus = new();

    public required Label totalScoreText, totalRupeesText, CollectRupeesText, Scoreobjecttext, TotalRupees;
    public required Label TotalBonus, TotalDistance, CollectCash, CollectCoin, TotalCashEarn, TotalCoinEarn;
    public required SceneObject scoreobject, BonusScoreCalculate, Cashimage, RupeesImage;
    public required SoundSource coinsound;
    public required Sound windSound;

    /// <summary>The dollars that each level asks for.</summary>
    public required int[] MissiontotalRupees;

    public int totalScore;

    /// <summary>Which of the two bonus effects comes next.</summary>
    public float ran;

    private SoundSource windSource = null!;

    public static ref int bonuscollect => ref NotesSinceBonus.Value;

    public void CollectRupees()
    {
        var collected = Store.GetInt(HighwayKeys.CollectRupees);
        CollectRupeesText.Set(collected);
        TotalRupees.Set(Store.GetInt(Keys.TotalRupees));
        // The sixth pickup since the last bonus starts the next one, and bonuson sets the count
        // back to 0.
        if (++bonuscollect >= NotesToBonus) bonuson();
        if (collected < MissiontotalRupees[endlesslevel]) return;

        // Meeting the goal exactly is enough: where a level asks for 50, a total of 50 gets past
        // the check above.
        offAllObject();
        Scenes.SetEffect(CameraEffect.SecondBonus, false);
        Scenes.SetEffect(CameraEffect.Twinkle, false);
    }

    public void bonuson()
    {
        BonusScoreCalculate.Show();
        bonuscollect = 0;
        Scenes.SetEffect(CameraEffect.Bonus, true);
        Scenes.SetEffect(CameraEffect.FirstBonus, ran == 0);
        Scenes.SetEffect(CameraEffect.SecondBonus, ran != 0);
        // Flips between 0 and 1, so the two bonus effects take turns: 0 showed FirstBonus, and 1
        // will show SecondBonus.
        ran = 1 - ran;
    }

    public void ScoreAddFunction()
    {
        TotalBonus.Set(Store.GetInt(HighwayKeys.Bonus));
        CollectCash.Set(Store.GetInt(HighwayKeys.CollectRupees));
        CollectCoin.Set(Store.GetInt(HighwayKeys.CoinCollect));
        TotalCashEarn.Set(Store.GetInt(Keys.TotalRupees));
        TotalCoinEarn.Set(Store.GetInt(Keys.Cash));
    }

    public void AddScore(int Score)
    {
        windSource.PlayOnce(windSound);
        // The whole part of the speed is paid on top of the score: 300 at a speed of 50.7 adds 350
        // coins.
        ShowCash(Store.AddInt(Keys.Cash, Score + (int)Bike.currentSpeed));
    }

    public void SpawnScorePrefab()
    {
        scoreobject.ShowAfresh();
        Scoreobjecttext.Set($"{PopUpCoins}+");
        ShowCash(Store.AddInt(Keys.Cash, PopUpCoins));
    }

    private void ShowCash(int cash)
    {
        totalScore = cash;
        totalScoreText.Set(cash);
    }
}
