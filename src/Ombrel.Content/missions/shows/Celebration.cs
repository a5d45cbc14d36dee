/*
 * Stages a small scene near the player when the success panel is shown. AddTo makes the panel's
 * own tint clear and hooks Stage to its appearance, so a new scene is built at each showing. Stage
 * prepares two puppets whose own animators are off, and hands them to components that share one
 * dancing animator. The placed scene is kept in the level's completeinstaitate.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Shell.Showrooms;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Missions;

/// <summary>The winner, cheering in the confetti beside the success panel.</summary>
public static class Celebration
{
    private const float Room = 5;

    public static void AddTo(OpenWorld world) =>
        world.Panels.successpanel.Tinted(Color.Clear).Add(new WhenShown(() => Stage(world.Level)));

    private static void Stage(QuorvaShootingLevelManager level)
    {
        // The large puppet is the gorilla for a gorilla and the robot otherwise, even for the
        // hero, whose own height is then used for the scene.
        var character = level.Runtime.Store.GetIndex(Keys.Character, Characters.Count);
        var other = character == Characters.Gorilla ? Heroes.Gorilla : Heroes.Robot;
        var (small, large) = (Puppet(Heroes.Ombrel), Puppet(other));
        var height = character == Characters.Hero ? Heroes.Ombrel.Height : other.Height;
        var dance = new Animator(ActingClips.Cheer.Looped()) { MoveScale = height / 3 };
        var party = new CompleteScene
        {
            particle = Effects.Confetti().At(0, height, 0).Hidden().Add(SoundSource.OnShow(Sounds.Reward)),
            particle1 = Effects.ConfettiShower().At(0, 6, 0).Hidden(),
        };

        // The camera looks past the winner, who so stands to the left of the panel.
        var spot = new SceneObject("Spot").Turned(180);
        // Framing scales with the winner: a height of 2 gives a distance of 4.6, a look height of
        // 1.2 and a side step of 2.4.
        var view = new FollowCamera { Target = spot, Distance = height * 2.3f, LookHeight = height * .6f, SideStep = height * 1.2f };
        var stage = new SceneObject("Celebration", small, large, spot, party, party.particle, party.particle1,
            new PlayerOnOff { Ombrel = small, Robot = large },
            new AwatarAssign { animator = dance, avatars = [small, large] },
            new SceneObject("Dance", dance),
            new SceneObject("Camera", new Camera { Order = 1, FieldOfView = 50 }, view));
        var body = level.currentplayer;
        level.othercanvas.Hide();
        // The stage stands on free ground near the player, turned half round from the way the body
        // faces.
        stage.At(FreeGround.Near(body.Position.Flat, Room)).Turned(body.Forward.Yaw + 180);
        level.completeinstaitate = level.Runtime.Scenes.Place(stage);
    }

    /// <summary>A dressed figure that another's animator moves.</summary>
    private static SceneObject Puppet(BipedModel model) =>
        Bodies.Dressed(model.Create()).Turned(-20).Set<Animator>(own => own.Enabled = false);
}
