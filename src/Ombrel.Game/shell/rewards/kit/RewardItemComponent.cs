/*
 * Puts a reward's picture and count on one slot when SpinWheelController.ApplyValues hands it
 * over.
 */
namespace Larkmoor;

/// <summary>One slot of the wheel.</summary>
public sealed class RewardItemComponent : Behaviour
{
    public required Image Icon;
    public required Label CountText;

    public void SetData(SpinWheelController.RewardItem reward)
    {
        Icon.Picture = reward.icon;
        CountText.Set(reward.count);
    }
}
