/*
 * Puts together the four bodies that go on legs. Each public method picks a figure, fills a Walker
 * with that body's speeds, and passes both to Build, which equips the figure's root with sounds,
 * collider, footprint, camera and controls. What belongs to one body alone, such as swords, guns,
 * phones or side buttons, is then added to the Avatar that Build returns. The radius and step
 * sound given to Build also decide whether a body rams things and shakes the ground.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Walking;

namespace Ombrel.Content.Missions;

/// <summary>The bodies with legs: the nimble hero, the heavy robot, the bounding gorilla and the fast tiger.</summary>
public static class Walkers
{
    /// <summary>
    /// The landing speed above which dust rises and, for a body that stomps, the ground shakes; at
    /// exactly 9 neither happens.
    /// </summary>
    private const float HardLanding = 9;

    /// <summary>A body of a greater radius smashes through things when it runs.</summary>
    private const float LightestRammer = .5f;

    public static Avatar Hero(OpenWorld world)
    {
        var (panels, figure) = (world.Panels, Heroes.Ombrel.Create(Swords.WithThrow(Heroes.Ombrel.Graph)));
        var gait = new Walker { WalkSpeed = 6.5f, RunSpeed = 11.5f, Acceleration = 55, TurnSpeed = 900, JumpHeight = 2.1f };
        var avatar = Build(figure, gait, height: 1.4f, radius: .4f, view: 5.2f, Sounds.Step);
        figure.RightHand.Add(panels.character3);
        Swords.Arm(avatar, panels.character4, 1.25f, isHero: true);
        // The assignment doubles as an argument, so the phone kept in the panels is the very
        // object that is added to the controls.
        avatar.Controls.Add(Side(panels.ClickMblbtn, panels.SwitchOmbrel, panels), panels.MblSet = Phones.Hero(world));
        Bodies.Dressed(figure).Add(new OmbrelTriggers());
        return avatar;
    }

    public static Avatar Robot(OpenWorld world)
    {
        var (panels, figure) = (world.Panels, Heroes.Robot.Create(Swords.WithThrow(Heroes.Robot.Graph)));
        var gait = new Walker { WalkSpeed = 6, RunSpeed = 12, Acceleration = 22, TurnSpeed = 380, JumpHeight = 3, Gravity = 34 };
        var avatar = Build(figure, gait, height: 2.6f, radius: .65f, view: 7.5f, Sounds.Stomp);
        // Made before the phone, because the same paint shop goes both into the controls and to
        // Phones.Robot.
        var paints = Stalls.PaintShop(figure);
        avatar.Controls.Add(Side(panels.ClickMblbtn1, panels.SwitchCharacter, panels), paints);
        SceneObject[] guns = [.. Weapons.Guns.Select(gun => gun.Build().Root.Scaled(1.5f).Hidden())];
        figure.GunGrip.Add(panels.character1.Add([new HeldGun(guns), .. guns]));
        Swords.Arm(avatar, panels.character2, 1.7f, isHero: false);
        avatar.Controls.Add(panels.MblSet1 = Phones.Robot(world, paints));
        Bodies.Dressed(figure).Add(new OmbrelTriggers());
        return avatar;
    }

    public static Avatar Gorilla(OpenWorld world)
    {
        var gait = new Walker { WalkSpeed = 7.5f, RunSpeed = 14, Acceleration = 34, TurnSpeed = 520, JumpHeight = 7.5f, Gravity = 24 };
        var avatar = Build(Heroes.Gorilla.Create(), gait, height: 2.1f, radius: .8f, view: 7.2f, Sounds.Stomp);
        // Build has set Figure, so it cannot be null here.
        Bodies.Dressed(avatar.Figure!);
        avatar.Controls.Add(AvatarRoster.SideButtons(
            Ui.IconButton("OMBREL", Bodies.Hero.Picture, Phones.Offer(world, Morph.GorillaToHero)).Colored(Palette.Grape).On(Key.D1),
            Ui.IconButton("ROBOT", Bodies.Robot.Picture, Phones.Offer(world, Morph.GorillaToRobot)).Colored(Palette.Grape).On(Key.D2)));
        return avatar;
    }

    public static Avatar Tiger(OpenWorld world)
    {
        var gait = new Walker { WalkSpeed = 14, RunSpeed = 25, Acceleration = 46, TurnSpeed = 420, JumpHeight = 4 };
        var avatar = Build(Heroes.Tiger.Create(), gait, height: 1.8f, radius: .85f, view: 7.5f, Sounds.Step);
        avatar.Controls.Add(AvatarRoster.SideButtons(AvatarRoster.ChangeBack(world.Level.dinotoRoboTransform)));
        avatar.Root.Add(SoundSource.OnShow(Sounds.Roar, .7f));
        return avatar;
    }

    private static SceneObject Side(Action phone, Action sword, QuorvaShootingManager panels) => AvatarRoster.SideButtons(
        Ui.IconButton("PHONE", Icons.Phone, phone, panels.MobileAnim).Colored(Palette.Teal).On(Key.T),
        Ui.IconButton("SWORD", Icons.Sword, sword).On(Key.Q));

    private static Avatar Build(Figure figure, Walker gait, float height, float radius, float view, Sound step)
    {
        var (root, voice) = (figure.Root, new SoundSource());
        var dust = root.Waiting(Effects.DustPuff().Scaled(radius * 1.6f));
        gait.Animator = figure.Animator.On(Cues.Step, () => voice.PlayOnce(step, .3f));
        gait.Jumped += () => voice.PlayOnce(Sounds.Jump, .6f);
        gait.Landed += speed =>
        {
            // Grows with the fall: a speed of 4.5 gives 0.25, 9 gives 0.5 and 18 gives 1.
            voice.PlayOnce(step == Sounds.Stomp ? step : Sounds.Land, speed / HardLanding / 2);
            if (speed > HardLanding) dust.Play();
            // The robot and the gorilla pass the stomp; the hero and the tiger do not, so they
            // land hard with dust but no tremor.
            if (speed > HardLanding && step == Sounds.Stomp) Tremor.Start(speed / HardLanding / 2);
        };
        root.Add(CharacterCollider.Standing(height, radius), gait, new Footprint(radius + .3f), new SceneObject("Feet", voice));

        // The hero, at 0.4, gets no rammer. For the others the least speed lies halfway between
        // walking and running, 9 for the robot and 19.5 for the tiger, so that a mere walk does
        // not reach it.
        if (radius > LightestRammer)
            root.Add(new Rammer { Radius = radius, Nose = radius, LeastSpeed = (gait.WalkSpeed + gait.RunSpeed) / 2 });

        var actions = Hud.Actions(3,
            Hud.KeyButton("RUN", Icons.Run, Key.Shift),
            Hud.KeyButton("JUMP", Icons.Jump, Key.Space).Colored(Palette.Leaf));
        // The look height follows the body's own height: 1.64 for the hero, 2.36 for the robot.
        var follow = new FreeLookCamera { Target = root, Distance = view, LookHeight = height * .6f + .8f, Tilt = 11 };

        // The town's traffic drives between a walker and the camera behind it, which keeps out of the cars as it does of walls.
        follow.Boom.Avoided = Sought.View with { SceneryOnly = false, Except = root };
        var rig = AvatarRoster.Rig(follow);
        // The action buttons are passed twice, inside the controls layer and by themselves, so
        // that Armoury can add fire buttons to the same panel later.
        return new(root, Ui.Layer("Controls", Hud.Stick(), actions), rig, actions) { Figure = figure };
    }
}
