/*
 * Puts together the wolf that the player steers: figure, walker, health, hunter, rocket launcher,
 * camera rig and marker. Walker, hunter and gun share the figure's animator, and WT_ThirdPerson
 * also gets the herds' templates and places and a set of hidden effects. Root, Rig and Marker are
 * separate trees for HuntScene to place. Wire joins the events of health, walking and animation to
 * sounds and camera shakes. The wolf is built out of play, and HuntHud puts it in play when its
 * own Root is shown.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Missions.Combat;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Animals;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Walking;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The player's wolf, with its camera.</summary>
internal sealed class PlayerWolf
{
    public const float Scale = 2;

    private const float CheckpointHealing = 40;

    private static readonly Gun Rockets = new(new Rocket(200, 46, 12) { Blast = 6, Girth = 0.5f }, 0.4f, Sounds.Rocket) { LockRange = 34 };

    /// <summary>
    /// Bite, Pounce, Swipe and Hit lead back to Move, while Death names no next state, so the wolf
    /// stays down.
    /// </summary>
    private static readonly StateGraph Moves = Wolves.Skins[0].Moves.Graph(walkAt: 3, runAt: 10)
        .State(WolfStates.Bite, QuadrupedClips.Bite, then: MoveSet.Move, speed: 2.8f, fade: 0.04f)
        .State(WolfStates.Pounce, QuadrupedClips.Pounce, then: MoveSet.Move, fade: 0.06f)
        .State(WolfStates.Swipe, QuadrupedClips.Swipe, then: MoveSet.Move, fade: 0.06f)
        .State(WolfStates.Hit, QuadrupedClips.Hit, then: MoveSet.Move, fade: 0.04f)
        .State(WolfStates.Death, QuadrupedClips.Die);

    /// <summary>
    /// Goes both to Coat and, as WolfMaterial, to WT_GameManager, so the two work on the same
    /// object.
    /// </summary>
    public readonly Material Skin = new();
    public readonly Vitality Health = new() { IsPlayers = true, Grace = 0.5f, Recovery = 2 };
    public readonly SceneObject Root, Rig, Launcher, Marker;
    public readonly Camera Camera = new() { ShadowReach = 80 };

    /// <summary>The launcher as it is seen on the wolf's back.</summary>
    public readonly SceneObject Pack = new("Pack", new MeshView(MeshKit.Shared(m => m
        .Box((0, .03, .05), (.3, .08, .26), Palette.Bark, bevel: .02)
        .Cylinder((0, .13, -.12), (0, .16, .22), .065, Palette.Teal).Cone((0, .16, .22), (0, .175, .36), .06, Palette.Coral)
        .Cylinder((0, .128, -.15), (0, .133, -.09), .078, Palette.Sun))));

    public readonly WT_ThirdPerson Hunter;

    private readonly Figure figure = Wolves.Skins[0].Create(Moves);
    private readonly Walker walker =
        new() { WalkSpeed = 11.5f, RunSpeed = 18, Acceleration = 55, TurnSpeed = 560, Gravity = 22, JumpHeight = 2.3f };

    public PlayerWolf(Herds herds)
    {
        // Done here because a field initialiser cannot read another instance field.
        walker.Animator = figure.Animator;
        // The blessing heals by being shown: whatever shows CheckPointBlast also gives the wolf 40
        // health.
        Hunter = new()
        {
            Animator = figure.Animator,
            enemyPrefab = herds.Animals,
            spawnPoints = herds.Places,
            CheckPointBlast = HuntEffects.Blessing().Add(new WhenShown(() => Health.Heal(CheckpointHealing))),
            coinParticle = HuntEffects.Coins(),
            GroundHit = HuntEffects.Scuff(),
            swordSlash = HuntEffects.Wave(Palette.Orange, Sounds.Stomp),
            swordSlash2 = HuntEffects.Wave(Palette.Aqua, Sounds.Whoosh),
            JumpSlash = HuntEffects.Landing(),
        };
        var gun = new GunHanddle { Animator = figure.Animator };
        var prowl = new Prowl(walker, figure, Hunter) { Camera = Camera, Dust = HuntEffects.Dust(), Spray = HuntEffects.Spray() };
        // The visible pack rides on the figure's back and follows its animation, while Launcher
        // sits at a fixed place on Root. HuntScene hands WT_UiManager both, so a change to one has
        // to keep the other in mind.
        figure.Back.Add(Pack);
        Root = new SceneObject("Wolf", CharacterCollider.Standing(2.2f, 0.9f), walker, Health, Hunter, gun, prowl, new Coat(figure, Skin));
        Launcher = Rockets.Build(Root).At(0, 2.4f, 0.6f).Set<WeaponLauncher>(launcher => launcher.ShowHUD = false);
        // The effects given to Hunter are hung under Root as well, since they must be in the scene
        // to be seen. A new effect needs both steps.
        Root.Tagged(Tags.Player).Add(
            figure.Root.Scaled(Scale), new WeaponController { TargetTag = [HuntTags.Animal, HuntTags.Untagged] }, new AimAssist(), Launcher,
            new SceneObject("Dust", prowl.Dust).At(0, 0.1f, -0.8f), new SceneObject("Spray", prowl.Spray).At(0, 0.7f, 0),
            Hunter.CheckPointBlast, Hunter.coinParticle, Hunter.GroundHit, Hunter.swordSlash, Hunter.swordSlash2, Hunter.JumpSlash);
        var follow = new FreeLookCamera { Target = Root, Distance = 11, LookHeight = 3.4f, Tilt = 15, Girth = 0.8f, MinimumTilt = 5, Swing = 85 };
        Rig = new SceneObject("Camera", Camera, follow, new ClearView(follow, Camera, Hunter, prowl)).Tagged(Tags.MainCamera);
        Marker = new Senses(Hunter, gun, Launcher).Marker();
        Wire();
        // Keeps the wolf idle behind the briefing until the HUD is shown.
        SetInPlay(false);
    }

    /// <summary>Out of play the wolf neither answers the keys nor is noticed by the animals.</summary>
    public void SetInPlay(bool isInPlay) => walker.Controlled = Hunter.Enabled = Health.Enabled = isInPlay;

    public void Howl()
    {
        // The win dialog calls this when it is shown, and a dead wolf must not be lifted out of
        // its death pose.
        if (!Health.IsAlive) return;
        figure.Animator.Restart(QuadrupedClips.Howl.Name);
        Play(Sounds.Howl);
    }

    private static void Play(Sound sound) => Runtime.Current.Audio.Play(sound, 0.7f);

    private void Wire()
    {
        Health.Died += Hunter.TigerDeath;
        Health.Hurt += _ => Tremor.Start(1.4f);
        Health.Hurt += _ => Play(Sounds.Hurt);
        walker.Jumped += Hunter.JumpBtnEffect;
        walker.Jumped += () => Play(Sounds.Jump);
        walker.Landed += _ => Play(Sounds.Land);
        // Tied to the strike cue of the animation and not to a key, so the growl falls in with the
        // blow.
        figure.Animator.On(Cues.Strike, () => Play(Sounds.Growl));
    }
}
