/*
 * Picks the result first and then turns the wheel to it, so the motion has no say in the prize.
 * TurnWheel sets the end angle and the duration, OnFrame eases towards that angle, and Settle
 * shows the prize. While _isStarted is set, another spin is refused and the needle's ticks are
 * heard.
 */
namespace Larkmoor;

/// <summary>
/// Spins a wheel to a slot chosen by chance, and holds up what stands under the needle. Slots run clockwise from the top.
/// </summary>
public sealed class SpinWheelController : PrizeWindow
{
    public const string WinSound = "spin_win", TickSound = "spin_tuk";

    private const int FewestTurns = 10, MostTurns = 14;
    private const float ShortestSpin = 5, LongestSpin = 9;

    private bool _isStarted;
    private float _startAngle;
    private float _endAngle;
    private int _randomRewardIndex;
    private float _currentRotationTime;
    private float _maxRotationTime;

    public required RewardItem[] rewards;
    public required RewardItemComponent[] rewardItemComponents;
    public required SceneObject Wheel;
    public required Curve Curve;
    public required PegSensor SpinWheelArrowCollider;
    public required SceneObject? ResultPanel;
    public required Image ResultIcon;
    public required Label ResultCount;

    public sealed record RewardItem(Picture icon, int count);

    public void Init() => ApplyValues();

    public void ApplyValues()
    {
        foreach (var (slot, reward) in rewardItemComponents.Zip(rewards)) slot.SetData(reward);
    }

    public void TurnWheel()
    {
        if (_isStarted) return;

        SpinWheelArrowCollider.Owner.Show();
        SpinWheelArrowCollider.Enabled = _isStarted = true;
        _startAngle = Wheel.LocalAngles.Z;
        _randomRewardIndex = Chance.Whole(0, rewards.Length);
        // Whole turns plus the drawn number of slots, all negative. With 8 slots, 10 turns and a
        // draw of 3 this is -3600 - 135 = -3735. Multiplying before the whole-number division
        // keeps the rounding below one degree.
        _endAngle = -360 * Chance.Whole(FewestTurns, MostTurns + 1) - _randomRewardIndex * 360 / rewards.Length;
        _currentRotationTime = 0;
        _maxRotationTime = Chance.Between(ShortestSpin, LongestSpin);
    }

    public void HideResult() => ResultPanel?.Hide();

    public void Close() => Main.instance?.ShowSpinWheelWindow(false);

    public void OnTriggerNeedle()
    {
        if (_isStarted) SoundController.instance?.PlaySoundEffect(TickSound, false, 1);
    }

    protected override void OnCreate() => HideResult();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space)) TurnWheel();
        if (!_isStarted) return;

        var eased = Curve.At(_currentRotationTime / _maxRotationTime);
        Wheel.Angles = new(0, 0, Scalar.Mix(_startAngle, _endAngle, eased));
        // The spin ends only when the curve's value reaches 1, so Curve must get there.
        if (eased >= 1) Settle();
        _currentRotationTime += Time.Delta;
    }

    private void Settle()
    {
        // Disabling the sensor stops its peg reports until the next spin.
        SpinWheelArrowCollider.Enabled = _isStarted = false;
        // Turning back by the drawn number brings up the slot counted from the other end: of 8
        // slots, a draw of 3 wins slot 5. The remainder turns 8 into 0 for a draw of 0.
        var won = rewards[(rewards.Length - _randomRewardIndex) % rewards.Length];
        ShowPrize(ResultPanel, ResultIcon, ResultCount, (won.icon, won.count), HideResult);
        SoundController.instance?.PlaySoundEffect(WinSound, false, 1);
    }
}
