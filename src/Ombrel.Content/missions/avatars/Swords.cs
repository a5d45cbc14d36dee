/*
 * Equips a walking avatar with a sword in the right hand, a second one for flight, and the buttons
 * that aim, throw and recall it. WithThrow prepares the animation graph, and Arm ties the throw to
 * a cue inside that graph's throwing clip, so a figure needs both. Arm gets its
 * QuorvaThrowController from Thrower, which also builds the flying weapon, and passes it to
 * Buttons. That controller is the state they share: the buttons call it and show themselves by its
 * flags.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Game.Missions.Extras;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Missions;

/// <summary>The sword that the hero and the robot can draw, throw and call back.</summary>
public static class Swords
{
    private const string Release = "release";

    /// <summary>
    /// Puts the release cue at the time of the throw clip's first cue, so that clip must have at
    /// least one.
    /// </summary>
    private static readonly Clip Hurl = FightClips.Throw.Cue(FightClips.Throw.Cues[0].Time, Release);

    /// <summary>
    /// The graph passed in must already have the Move state, since the throw returns to it and
    /// aiming starts from it. Aiming names both the state and the condition that holds it.
    /// </summary>
    public static StateGraph WithThrow(StateGraph graph) => graph
        .State(QuorvaThrowController.Aiming, FightClips.Aim)
        .Triggered(QuorvaThrowController.Throw, Hurl, then: MoveSet.Move)
        .While(QuorvaThrowController.Aiming, MoveSet.Move, QuorvaThrowController.Aiming);

    /// <summary>Gives an avatar its sword and the buttons for it, below the object whose showing draws it.</summary>
    public static void Arm(Avatar avatar, SceneObject drawn, float scale, bool isHero)
    {
        // The avatar must have a figure and it must be a Biped, because the sword needs a right
        // hand and the controller a chest.
        var figure = (Biped)avatar.Figure!;
        var (held, charged) = (Weapons.Sword.Place(scale: scale), Weapons.Sword.Place(scale: scale).Hidden());
        charged.Get<MeshView>().Flash = Palette.Aqua.Darker(.5);
        drawn.Add(held, SoundSource.OnShow(Sounds.Clang, .4f));
        var thrower = Thrower(avatar, drawn, charged, scale);
        // The controller keeps separate fields for the two bodies: those ending in 1 are the
        // hero's, the others the robot's. Only the pair for this avatar is set.
        if (isHero) (thrower.OriginalSord1, thrower.DummySord1) = (held, charged);
        else (thrower.OriginalSord, thrower.DummySord) = (held, charged);

        // The sword leaves the hand, and the whoosh sounds, when the clip reaches its release cue,
        // not when the button is pressed.
        figure.Animator.On(Release, thrower.WeaponThrow).On(Release, () => thrower.Runtime.Audio.Play(Sounds.Whoosh));
        figure.RightHand.Add(drawn.Add(new SwordStance(thrower)));
        figure.Root.Add(thrower, new QuorvaShootingMovementInput { Enabled = false }, thrower.axecam, thrower.curvePoint);
        avatar.Controls.Add(thrower.reticle.Owner, Buttons(thrower, drawn));
    }

    private static QuorvaThrowController Thrower(Avatar avatar, SceneObject hand, SceneObject blade, float scale)
    {
        var explosion =
            new SceneObject("Explosion", Effects.Explosion().Scaled(.5f), SoundSource.OnShow(Sounds.Explosion, .6f, .5f)).Hidden();
        var trail = new Trail { Emitting = false, StartWidth = .35f, StartColor = Palette.Aqua, Glow = .6f };
        // The box grows with the sword and reaches a little behind its origin: at scale 1 it runs
        // from -.1 to .9, at scale 2 from -.2 to 1.8.
        var edge = new BoxCollider { Size = new(.3f, .3f, scale), Centre = new(0, 0, .4f * scale), Enabled = false, Friction = 2 };
        // Without this the blade would knock against its own thrower once the edge is enabled.
        edge.Ignore(avatar.Root.Get<CharacterCollider>());
        // Starts kinematic, with its edge off and its trail silent, so that it rides along in the
        // hand until it is thrown.
        var weapon = new SceneObject("ThrownSword", blade, explosion, trail, edge, new Body { Kinematic = true, AngularDamping = 4 },
            new QuorvaShootingWeaponScript { rotationSpeed = 1200, explosion = explosion });
        hand.Add(weapon);
        return new()
        {
            weapon = weapon,
            hand = hand,
            spine = ((Biped)avatar.Figure!).Chest,
            curvePoint = new SceneObject("CurvePoint").At(5, 3.5f, 5),
            axecam = new SceneObject("AimPoint").At(scale, 0, 1.2f),
            glowParticle = weapon.Waiting(Effects.Glitter()),
            trailParticle = weapon.Waiting(Effects.Glitter()),
            catchParticle = hand.Waiting(Effects.Sparks()),
            trailRenderer = trail,
            explosion = explosion,
            reticle = Ui.Icon(Icons.Aim, 56).Tinted(Color.White.WithAlpha(0)).Get<Image>(),
            playercamera = avatar.Rig.Get<FreeLookCamera>(),
            othercontrols = avatar.Actions,
            aimbtn = Ui.Button("RECALL").Wide(170).Hidden(),
        };
    }

    private static SceneObject Buttons(QuorvaThrowController thrower, SceneObject drawn)
    {
        var aim = Hud.Action("AIM", Icons.Aim, Key.F, thrower.throwaxe).Colored(Palette.Teal);
        var hurl = Hud.Action("THROW", Icons.Sword, Key.G, thrower.throwaxe1).Colored(Palette.Coral);
        // Runs again and again to match the buttons to the controller: AIM needs the sword drawn
        // and in hand, THROW needs aiming under way. RECALL is left out here, as the controller
        // holds that button itself.
        return Ui.Row(aim, hurl, thrower.aimbtn.Does(thrower.pullaxe)).Spaced(20).Pin(Anchor.BottomRight, 380, 32).Add(new Readout(_ =>
            (aim.IsShown, hurl.IsShown) = (drawn.IsShown && thrower.hasWeapon, thrower.aiming)));
    }
}
