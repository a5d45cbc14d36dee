/*
 * Arms a figure with three close attacks, driven by one table of moves. Arm hangs hidden effects
 * on the avatar, adds a state to the animation graph for each attack, and returns the buttons that
 * start them. When a strike clip reaches its blow cue, the handler sets the fist's damage for the
 * move under way and then calls for the body effect. Offers builds the unlock buttons from the
 * same table and hands them to the level.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;
using Ombrel.Game.Services.Ads;
using static Ombrel.Content.Art.ParticleStyles;

namespace Ombrel.Content.Missions.Combat;

/// <summary>The three punches of a figure, their buttons, and the offers that lie over those until they are taken.</summary>
internal static class Melee
{
    private const string Blow = "blow";

    /// <summary>
    /// The order counts, since Offers gives entries 0, 1 and 2 to SimplePunch, PowerPunch and Power
    /// by position. The Offer numbers are separate: the second entry carries 0.
    /// </summary>
    private static readonly Move[] Moves =
    [
        new("PUNCH", Icons.Fist, Key.K, neweffects.PunchKind, Offer: 1, Damage: 250, melee => melee.Punch()),
        new("POWER PUNCH", Icons.Flame, Key.U, neweffects.PowerfulKind, Offer: 0, Damage: 450, melee => melee.PowerfulPunch()),
        new("SMASH", Icons.Bolt, Key.I, neweffects.SmashKind, Offer: 2, Damage: 150, melee => melee.Smash()),
    ];

    /// <summary>Teaches an avatar to punch, and returns the buttons.</summary>
    public static IEnumerable<SceneObject> Arm(Avatar avatar, float strength, FiringPose pose)
    {
        var figure = (Biped)avatar.Figure!;
        // No damage is set here, because this one instance serves the three moves and gets its
        // number at each blow; Impact must hold the same object.
        var fist = new Damage1 { ExplosionRadius = 3.2f, HitedActive = false };
        var melee = new neweffects
        {
            puncheffect = Impact(fist).At(0, figure.Model.Height * 0.55f, 1.6f).Hidden(),
            effect1 = Quake(strength).Hidden(),
            powerfullpunch = Effects.Aura().Add(SoundSource.OnShow(Sounds.Whoosh)).Hidden(),
            fire = Effects.Fire().Scaled(0.13f * figure.Model.Height).Add(new Game.Missions.Extras.QuorvaOffme()).Hidden(),
        };
        figure.RightHand.Add(melee.fire);
        avatar.Root.Add(melee, melee.puncheffect, melee.effect1, melee.powerfullpunch);

        figure.Animator.Graph = figure.Animator.Graph
            .Striking(neweffects.PunchState, FightClips.Punch)
            .Striking(neweffects.PowerfulState, FightClips.Uppercut)
            .Striking(neweffects.SmashState, FightClips.Smash);
        figure.Animator.On(Blow, () =>
        {
            // At strength 1.5 a punch does 1.5 × 250 = 375. A kind that is not in Moves makes Find
            // return null, and this line throws.
            fist.Damage = (int)(strength * Array.Find(Moves, move => move.Kind == melee.j)!.Damage);
            avatar.Root.Get<AttackStance>().Take(WildAnimal.Striking);
            melee.GetBodyEffect();
        });
        // The query is lazy, so the buttons are made anew at each enumeration; go through it once
        // and keep the result.
        return Moves.Select(move =>
            Hud.Action(move.Name, move.Icon, move.Key, pose.SquareUp, () => melee.press(move.Kind), () => move.Throw(melee)));
    }

    /// <summary>One set of offers serves all three figures, and shows with the buttons of any of them.</summary>
    public static SceneObject Offers(QuorvaShootingLevelManager level, SceneObject[] buttonSets)
    {
        var choice = new RewardedLoadingShooting();
        var offers = Array.ConvertAll(Moves, move => Hud.Action($"UNLOCK {move.Name}", move.Icon, move.Key)
            .Does(() => choice.PunchPref(move.Offer), () => RewardedVideoAdz.ins?.PunchVarity())
            .Colored(Palette.Grape).Sized(FootArms.SmallSide).Add(Ui.Tag("AD", Palette.Coral).Pin(Anchor.TopLeft, -6, -10)).Hidden());
        (level.SimplePunch, level.PowerPunch, level.Power) = (offers[0], offers[1], offers[2]);

        var row = FootArms.SmallRow([.. offers, null]).Pin(Anchor.BottomRight, 28, 145);
        // One active set is enough to show the row; with no sets it stays hidden.
        return Ui.Layer("PunchOffers", choice, row, new Readout(_ => row.IsShown = Array.Exists(buttonSets, set => set.IsActive)));
    }

    /// <summary>
    /// The blow is placed at the time of the clip's own first cue, so a clip without cues fails
    /// here with an index error.
    /// </summary>
    private static StateGraph Striking(this StateGraph graph, string state, Clip clip) =>
        graph.State(state, clip.Cue(clip.Cues[0].Time, Blow), then: MoveSet.Move, fade: 0.06f);

    private static SceneObject Impact(Damage1 blow) => new(
        "Impact",
        blow,
        new Explosion { Shake = 0.9f, Sounds = [Sounds.Punch] },
        new ParticleEmitter(Pulse with { Size = (0.5f, 0.5f), Colors = [Color.White] }, Spark with { Burst = 22, Speed = (6, 12) }, Flash));

    private static SceneObject Quake(float strength) => new(
        "Quake",
        new Damage1 { Damage = (int)(300 * strength), ExplosionRadius = 8, HitedActive = false },
        new Explosion { Shake = 2.2f, Sounds = [Sounds.Thunder] },
        new ParticleEmitter(Shockwave with { Growth = 11, Colors = [Palette.Aqua] }, Energy with { Burst = 40, Volume = new(9, 0.3f, 9) }),
        Effects.DustPuff().Scaled(1.8f));

    /// <param name="Offer">The number under which its offer is stored.</param>
    private sealed record Move(string Name, Picture Icon, Key Key, int Kind, int Offer, int Damage, Action<neweffects> Throw);
}
