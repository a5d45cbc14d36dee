/*
 * Keeps how many power attacks are left and refills them. An offer button opens a panel, and
 * accepting it reaches onPowerAttackHandle, which marks the refill as due and has the published
 * instance pay it through onPowerAttackReward. The attacks themselves lower the counts from
 * outside and then call ShowCounts, so the HUD changes only when someone asks for it.
 */
namespace Ombrel.Game.Sidemodes.Wolf;

// The counts of the three power attacks, and the offers that refill them.
public sealed partial class WT_UiManager
{
    public const int Refill = 5;

    public int Attack1 = 1, Attack2 = 1, Attack3 = 1;
    public required Label PowerAttackText1, PowerAttackText2, PowerAttackText3;

    /// <summary>The buttons that offer more, shown while a count is used up.</summary>
    public required SceneObject PowAttack1, PowAttack2, PowAttack3;

    /// <summary>Shown while the launcher has a shot.</summary>
    public required SceneObject PowAttack3Extra;

    /// <summary>
    /// The numbering lags by one: the panel without a number belongs to attack 1, Panel1 to attack
    /// 2 and Panel2 to attack 3.
    /// </summary>
    public required SceneObject watchVideoPowerAttackPanel, watchVideoPowerAttackPanel1, watchVideoPowerAttackPanel2;

    /// <summary>A refill is due.</summary>
    public bool PowerAttack1, PowerAttack2, PowerAttack3;

    public void PowerAdAttack() => watchVideoPowerAttackPanel.Show();

    public void PowerAdAttack1() => watchVideoPowerAttackPanel1.Show();

    public void PowerAdAttack2() => watchVideoPowerAttackPanel2.Show();

    /// <summary>
    /// Takes 1, 2 or 3; other numbers do nothing.
    /// </summary>
    public void onPowerAttackHandle(int AttackNo)
    {
        if (AttackNo == 1) Accept(ref PowerAttack1, Attacks1);
        else if (AttackNo == 2) Accept(ref PowerAttack2, Attacks2);
        else if (AttackNo == 3) Accept(ref PowerAttack3, Attacks3);
    }

    public void Attacks1()
    {
        // Pays only while the refill is due, so a call without an accepted offer gives nothing.
        if (instance is { PowerAttack1: true } live) live.onPowerAttackReward();
    }

    public void Attacks2()
    {
        if (instance is { PowerAttack2: true } live) live.onPowerAttackReward();
    }

    public void Attacks3()
    {
        if (instance is { PowerAttack3: true } live) live.onPowerAttackReward();
    }

    public void onPowerAttackReward()
    {
        // Grant skips what is not due, so one call can settle any mix of the three.
        Grant(ref PowerAttack1, ref Attack1, watchVideoPowerAttackPanel);
        Grant(ref PowerAttack2, ref Attack2, watchVideoPowerAttackPanel1);
        Grant(ref PowerAttack3, ref Attack3, watchVideoPowerAttackPanel2);
    }

    public void VideoChecker()
    {
        ShowCounts();
        var (first, second) = (PowerAttackText1.Owner.Parent?.Name, PowerAttackText2.Owner.Parent?.Name);
        Log.Info(Attack1 <= 0 ? $"Parent_1::{first}Attack1::{Attack1}" : $"Parent_1.1::{first}Attack1.1;:{Attack1}");
        Log.Info(Attack2 <= 0 ? $"Parent_2::{second}Attack2::{Attack2}" : $"Parent_2.2::{second}Attack2.2::{Attack2}");
    }

    internal void ShowCounts()
    {
        ShowCount(Attack1, PowAttack1, PowerAttackText1);
        ShowCount(Attack2, PowAttack2, PowerAttackText2);
        ShowCount(Attack3, PowAttack3, PowerAttackText3);
        // The reverse of PowAttack3: with the count at 0 the offer shows and this goes, and at 1
        // they swap.
        PowAttack3Extra.IsShown = Attack3 > 0;
    }

    private static void ShowCount(int count, SceneObject offer, Label text)
    {
        offer.IsShown = count <= 0;
        text.Set(count);
    }

    private void Accept(ref bool isDue, Action grant)
    {
        AdDisplay();
        // Must come before the grant, which checks this flag.
        isDue = true;
        grant();
    }

    private void Grant(ref bool isDue, ref int count, SceneObject offer)
    {
        // The flag is cleared along with the payment, so a second call adds nothing. The refill is
        // added to what is left: 0 becomes 5 and 2 becomes 7.
        if (!isDue) return;
        (count, isDue) = (count + Refill, false);
        offer.Hide();
        VideoChecker();
    }
}
