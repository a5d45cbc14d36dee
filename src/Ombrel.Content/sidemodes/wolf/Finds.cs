/*
 * Builds the hunt's pick-ups and exits as one scene tree. Build turns the place lists in Wilds
 * into shrines, coins, checkpoints and two gates, each with a trigger sphere. Shrines and coins
 * share Prize, whose trigger names the find to HuntHud.Present so that HuntHud.Take can hide it
 * later. Gates show a travel dialog owned by HuntScreens, so the screens have to exist before
 * Build is called.
 */
using Ombrel.Content.Art.Items;
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Maps;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>What the wolf can come upon: skins, coins, checkpoints, and the gates that lead elsewhere.</summary>
internal sealed class Finds(HuntScreens screens)
{
    /// <summary>
    /// Indexed by a shrine's position in Wilds.Shrines, in step with Coat.Colors, so the order
    /// decides which tag goes with which coat. A fifth shrine would run past the end and throw.
    /// </summary>
    private static readonly string[] SkinTags = [HuntTags.SkinWhite, HuntTags.SkinBlue, HuntTags.SkinGreen, HuntTags.SkinRed];

    public SceneObject Build() => new("Finds",
    [
        .. Wilds.Shrines.Select(Shrine),
        .. Wilds.Coins.Select(place => Prize(place, HuntTags.GameCoin, "LUCKY COIN", Palette.Sun, Pickups.Coin.Place(scale: 2))),
        .. Wilds.Checkpoints.Select(Checkpoint),
        Gate(Wilds.CityGate, "CITY", Palette.Sky, Icons.City, screens.OpenWorld),
        Gate(Wilds.JungleGate, "JUNGLE", Palette.Orange, Icons.Tree, screens.Jungle),
    ]);

    /// <summary>
    /// The health model alone spins; the checkpoint model stays still at the place's yaw.
    /// </summary>
    private static SceneObject Checkpoint(Vector3 place) =>
        new SceneObject("Checkpoint", new SphereCollider { Radius = 2.6f, Centre = Vector3.Up * 2, IsTrigger = true },
                Pickups.Checkpoint.Place(yaw: place.Yaw), Spinning(Pickups.Health.Place((0, 2.3, 0), scale: 1.6)),
                new MapMarker(Icons.Heart) { Size = 16 })
            .At(place).Tagged(Tags.CheckPoint);

    /// <summary>An arch to another trail. Its sign hides what is behind it, so a camera keeps out of it.</summary>
    private static SceneObject Gate(Vector3 place, string name, Color color, Picture icon, SceneObject offer) =>
        new SceneObject(name, new SphereCollider { Radius = 1.6f, Centre = Vector3.Up, IsTrigger = true },
            new WhenEntered(_ => offer.Show()),
                new MapMarker(icon) { Size = 20 }, Halo(color),
                Prop.Of(name, m => m.Mirror(k => k.Cylinder((3.2, -1, 0), (3.2, 6.4, 0), .35, Palette.Bark, 6))
                    .Box((0, 6, 0), (7.8, 1.7, .8), color, bevel: .15)
                    .Around(2, k => k.Text((0, 6, .43), name, 1, Palette.Cream.Glowing())))
                    .Screen(7.8, 1.7, .8, (0, 5.15, 0)).Place().Static())
            .At(place).Turned(place.Yaw);

    /// <summary>
    /// Puts the rotation on the model itself, so callers pass just the part that should turn and
    /// keep the trigger and halo out of it.
    /// </summary>
    private static SceneObject Spinning(SceneObject model) => model.Add(new RotateAlways { yRotation = true, speed = 90 });

    private static SceneObject Halo(Color color) => new SceneObject("Halo",
        new MeshView(MeshKit.Shared(color, m => m.Torus(0, 2.4, .12, color.Glowing(), 16, tubeSides: 4))),
        new ParticleEmitter(ParticleStyles.Twinkle with { Rate = 8, Volume = new(3), Speed = (0.5f, 1.5f), Colors = [color] }))
            .At(0, 0.4f, 0);

    /// <summary>
    /// Select passes the shrine's index as the skin number, so the third shrine gets skin 2, which
    /// is SkinGreen.
    /// </summary>
    private SceneObject Shrine(Vector3 place, int skin)
    {
        // One pad and two toes, which Mirror doubles to four.
        var paw = Prop.Of(skin, m => m.Ball((0, -.3, 0), (1.3, 1.05, .5), Coat.Colors[skin].Glowing())
            .Mirror(k => k.Ball((.3, .65, 0), (.48, .66, .4), Coat.Colors[skin].Glowing(), 6)
                .Ball((.82, .22, 0), (.44, .58, .4), Coat.Colors[skin].Glowing(), 6)));
        return Prize(place, SkinTags[skin], "NEW COAT", Coat.Colors[skin], paw.Place())
            .Add(new MapMarker(Icons.Paw) { Color = Coat.Colors[skin], Size = 18 });
    }

    private SceneObject Prize(Vector3 place, string tag, string caption, Color color, SceneObject model)
    {
        // Held in a local because the handler added next must hand this same object to the HUD,
        // and a lambda cannot name an object inside the expression that creates it.
        var prize =
            new SceneObject(tag, new SphereCollider { Radius = 3.4f, IsTrigger = true }, Spinning(model.At(0, 2.4f, 0)), Halo(color));
        return prize.Add(new WhenEntered(_ => screens.Hud.Present(prize, caption))).At(place).Tagged(tag);
    }
}
