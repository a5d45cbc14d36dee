/*
 * Runs the wolf's side of the hunt. The first frame fills the list of animals or, in the
 * single-target hunt, takes one target. After that each frame drops destroyed animals, aims at the
 * nearest living one and reads the attack keys, in that order. Triggers note pick-ups on
 * WT_GameManager and show or hide the offer to take them; HitWolf, TigerDeath and AnimalDeath play
 * out blows and deaths.
 */
using Ombrel.Kits.Maps;

namespace Ombrel.Game.Sidemodes.Wolf;

/// <summary>The player's wolf: it picks its target, answers to pick-ups and blows, and reports its death.</summary>
public sealed partial class WT_ThirdPerson : Behaviour
{
    private const int RefillAt = 9, RefillCount = 6;
    private const float BlastSeconds = 2, JumpEffectDelay = 0.9f, HitMusicSeconds = 7, FailDelay = 2;

    public SceneObject? Enemy;
    public string enemyTag = HuntTags.Animal;
    public List<SceneObject> enemies = [];
    public SceneObject? player;

    /// <summary>What the endless hunt refills the land with, and where.</summary>
    public Template[] enemyPrefab = [];

    public SceneObject[] spawnPoints = [];
    public required Animator Animator;
    public required SceneObject CheckPointBlast, coinParticle, JumpSlash;

    private SceneObject? EnemytoKill;

    public static WT_ThirdPerson? instance => Live.Of<WT_ThirdPerson>();

    public void JumpBtnEffect() => After(JumpEffectDelay, JumpSlash.Show);

    public void HitWolf()
    {
        Animator.Play(WolfStates.Hit);
        MusicPlayer.instance?.wolfmusic.Show();
        After(HitMusicSeconds, offset);
    }

    public void TigerDeath()
    {
        Animator.Play(WolfStates.Death);
        WT_GameManager.instance?.PlayerCanvas[0].Hide();
        // WT_LevelFailed ignores the call if the kill target is reached during this delay.
        After(FailDelay, () => WT_UiManager.instance?.WT_LevelFailed());
    }

    public void AnimalDeath() => Run(MoveOn());

    public void VideoChecker() => WT_UiManager.instance?.ShowCounts();

    /// <summary>
    /// Places an animal, not the player. Point and kind are drawn separately, so two animals can
    /// land on the same point.
    /// </summary>
    public void SpawnPlayerAtRandomPosition()
    {
        if (spawnPoints.Length == 0 || enemyPrefab.Length == 0) return;
        var (point, kind) = (Chance.Whole(0, spawnPoints.Length), Chance.Whole(0, enemyPrefab.Length));
        Log.Info($"Random Tranform::{point}::Random Enemy::{kind}");
        enemies.Add(Scenes.Place(enemyPrefab[kind], spawnPoints[point].Position, spawnPoints[point].Rotation));
    }

    protected override void OnFirstFrame()
    {
        Live.Publish(this);
        player = Owner;
        // The single target is not put in the list, so ChooseNearest does not replace it unless
        // something else fills the list.
        if (Hunt.Variant == HuntVariant.SingleTarget) TakeFirstUnharmed();
        else enemies = [.. Scenes.AllTagged(enemyTag)];
    }

    protected override void OnFrame()
    {
        KeepList();
        ChooseNearest();
        // While the clock stands still the target is still kept up to date, but no key is read.
        if (Time.Scale > 0) ReadAttackKeys();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.CheckPoint)) PassCheckpoint(other.Owner);
        if (WT_GameManager.instance is not { } hunt) return;
        // The |= keeps what was touched before: a coin touched after a red skin leaves both flags
        // set.
        hunt.SkinRed |= other.HasTag(HuntTags.SkinRed);
        hunt.SkinGreen |= other.HasTag(HuntTags.SkinGreen);
        hunt.SkinBlue |= other.HasTag(HuntTags.SkinBlue);
        hunt.SkinWhite |= other.HasTag(HuntTags.SkinWhite);
        hunt.GameCoin |= other.HasTag(HuntTags.GameCoin);
        Offer(other.Owner.Tag, isShown: true);
    }

    /// <summary>
    /// Only the offer goes; the pick-up's flag stays set.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => Offer(other.Owner.Tag, isShown: false);

    private void Offer(string? tag, bool isShown)
    {
        var isSkin = tag is HuntTags.SkinRed or HuntTags.SkinGreen or HuntTags.SkinBlue or HuntTags.SkinWhite;
        if (isSkin || tag == HuntTags.GameCoin) WT_UiManager.instance?.watchVideoPanel.IsShown = isShown;
        if (isSkin) Log.Info(tag!);
    }

    private void PassCheckpoint(SceneObject checkpoint)
    {
        CheckPointBlast.Show();
        checkpoint.Hide();
        After(BlastSeconds, CheckPointBlast.Hide);
    }

    private void KeepList()
    {
        // Destroyed animals must go first, since ChooseNearest measures the distance to whatever
        // is left.
        enemies.RemoveAll(enemy => enemy.IsDestroyed);
        // The check runs each frame and adds six at a time: three animals become nine, then
        // fifteen on the next frame, where it stops.
        if (enemies.Count > RefillAt || Hunt.Variant != HuntVariant.Endless) return;
        for (var i = 0; i < RefillCount; i++) SpawnPlayerAtRandomPosition();
    }

    /// <summary>A carcass is passed over: it would swallow the bites meant for whatever still fights beside it.</summary>
    private void ChooseNearest()
    {
        // With animals at 12, 7 and 9, the one at 7 dead, the choice goes from 12 to 9. An animal
        // without NonAIDamage counts as living. If none qualifies, Enemy keeps its last value,
        // perhaps a destroyed animal, which is why IsInRange asks Exists first.
        var least = float.MaxValue;
        foreach (var enemy in enemies)
        {
            var distance = Owner.DistanceTo(enemy);
            if (distance < least && enemy.Find<NonAIDamage>() is not { IsDead: true }) (Enemy, least) = (enemy, distance);
        }
    }

    private IEnumerable<Wait> MoveOn()
    {
        yield return Wait.Frame;
        // The old target's marker goes off before the next line overwrites EnemytoKill.
        EnemytoKill?.Find<MapMarker>()?.Enabled = false;
        TakeFirstUnharmed();
    }

    private void TakeFirstUnharmed() => Enemy = EnemytoKill = Scenes.FindTagged(HuntTags.Animal);

    private void offset() => MusicPlayer.instance?.wolfmusic.Hide();
}
