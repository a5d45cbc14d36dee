using Ombrel.Game.Missions.Combat;

namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>The wolf's third power attack: a shot from the launcher on its back.</summary>
public sealed class GunHanddle : Behaviour
{
    private const float Recovery = 0.5f;

    public required Animator Animator;
    public WeaponController? weapon;
    public bool isAttack = true;

    /// <param name="button">The input button that must be held for the shot to leave.</param>
    public void Attack(string button)
    {
        if (!isAttack || WT_UiManager.instance is not { Attack3: >= 1 } hud) return;
        if (Input.IsHeld(button)) weapon?.LaunchWeapon();
        Animator.Play(WolfStates.Bite);
        hud.Attack3--;
        WT_ThirdPerson.instance?.VideoChecker();
        isAttack = false;
        After(Recovery, () => isAttack = true);
    }

    protected override void OnFirstFrame() => weapon = Owner.FindBelow<WeaponController>();
}
