/*
 * A car that touches another harms it through ChangeHealth, then waits out its own hurtDelay
 * before it can do so again. At zero health the player's car is wrecked and ends the run, while a
 * police car spins out first, or dies at once if no player is left. Which car is the player's
 * depends on the controller's playerObject alone. OnFrame holds everything back until the game has
 * started, then calls Drive.
 */
using Ombrel.Game.Sidemodes.Arcade;

namespace Ombrel.Game.Sidemodes.Chase;

/// <summary>A car of the police chase, the player's or the police's: its health, its bumps and its wreck.</summary>
public sealed partial class TolmCar : Behaviour
{
    private const float GameOverDelay = 1.2f;
    private const float LongestSpinOut = 0.8f;

    public float health = 10;
    public float healthMax;
    public int damage = 1;
    public float hurtDelay = 2;
    public float hurtDelayCount;
    public Color hurtFlashColor = new(0.5f, 0.5f, 0.5f);
    public Template? hitEffect;
    public Template? deathEffect;
    public SceneObject? healthBar;
    public Image? healthBarFill;

    public static TolmGameController? gameController => Runtime.Current.Scenes.Find<TolmGameController>();
    /// <summary>
    /// A destroyed car counts as no target, so callers need only test for null.
    /// </summary>
    public static SceneObject? targetPlayer => gameController?.playerObject is { IsDestroyed: false } car ? car.Owner : null;

    public bool IsPlayer => gameController?.playerObject == this;

    public void ChangeHealth(float change)
    {
        // Health that has run out is final: it cannot be healed, and the wreck is not set off
        // twice.
        if (health <= 0) return;

        // Capped above but not below: health 1 less 3 gives -2, which the player's display shows
        // as 0.
        health = MathF.Min(health + change, healthMax);
        healthBarFill?.FillAmount = health / healthMax;
        if (IsPlayer) ShowPlayerHealth(change);
        if (health > 0) return;

        if (IsPlayer) WreckPlayer();
        else if (targetPlayer is null) Die();
        else SpinOut();
    }

    public void Die()
    {
        Scenes.PlaceAt(deathEffect, Owner);
        if (body is not null) Emoji.ins?.LaughStiker[0].Show();
        Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        // Starting health becomes the maximum, and OnTriggerStay passes over a car whose maximum
        // is not above 0.
        healthMax = health;
        healthBar = Owner.FindChild("HealthBar");
        healthBarFill = Owner.FindChild("HealthBar/Empty/Full")?.Get<Image>();
        PrepareToDrive();
        // A change of 0 fills in the display without replaying the camera's clip.
        if (IsPlayer) ShowPlayerHealth(0);
    }

    protected override void OnFrame()
    {
        if (gameController is { gameStarted: false }) return;

        if (health <= 0) healthBar?.Hide();
        Drive();
        if (hurtDelayCount > 0 && health > 0) Flash();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The delay tested is that of the car dealing the blow, not of the one struck. It runs
        // down only in Flash, thus only while this car has health.
        if (hurtDelayCount > 0 || other.Owner == Owner || other.Owner.Find<TolmCar>() is not { healthMax: > 0 } car) return;

        hurtDelayCount = hurtDelay;
        car.ChangeHealth(-damage);
        if (health - damage > 0) Scenes.PlaceAt(hitEffect, Owner);
    }

    private void Flash()
    {
        hurtDelayCount -= Time.Delta;
        // Switches every tenth of a second: 1.32 rounds to 13, odd and lit; 1.24 rounds to 12,
        // even and dark.
        var isLit = MathF.Round(hurtDelayCount * 10) % 2 == 1;
        chassis?.Find<MeshView>()?.Flash = isLit ? hurtFlashColor : Color.Black;
    }

    private void ShowPlayerHealth(float change)
    {
        if (change < 0) Runtime.Graphics.MainCamera?.Owner.Parent.Replay();
        if (gameController?.healthCanvas is not { } screen) return;

        screen.FindChild("Full")?.Get<Image>().FillAmount = health / healthMax;
        screen.FindChild("Text")?.Get<Label>().Set($"{MathF.Max(0, health)}");
        screen.Replay();
    }

    private void WreckPlayer()
    {
        Die();
        Emoji.ins?.GrumboStiker[0].Show();
        gameController?.Owner.Send(Messages.GameOver, GameOverDelay);
        Time.ResumeNormalSpeed();
    }

    private void SpinOut()
    {
        // Wheels hung on the chassis tumble along with it, as the large leanAngle below rolls it
        // over.
        foreach (var wheel in wheels) wheel.SetParent(chassis);
        // A point behind the car makes ChaseDirection turn it round. It holds because Drive stops
        // following the player at zero health.
        targetPosition = Owner.Position - Owner.Forward * 10;
        leanAngle = Chance.Whole(100, 300);
        driftAngle = Chance.Whole(100, 150);
        // The car goes on driving until this runs, at most 0.8 seconds later.
        After(Chance.Between(0, LongestSpinOut), Die);
    }
}
