/*
 * Builds three places where the player chooses by index: a gun, a paint or a flag. GunShop and
 * FlagPicker wire a game component to its widgets, add the dialog hidden to the world's dialogs
 * and return it for a phone button to show. PaintShop returns its strip without adding it
 * anywhere, so the caller must place it. Lists that belong together are matched by position, so an
 * entry added to one needs its partner at the same index in the others.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Items;
using Ombrel.Game.Missions.Extras;
using Ombrel.Game.Shell.Showrooms;
using SkiaSharp;

namespace Ombrel.Content.Missions;

/// <summary>The gun shop, the paint shop and the flag picker that the phones open.</summary>
public static class Stalls
{
    /// <summary>
    /// Coins for each gun, in the order of Weapons.Guns. The length is also the full scale of the
    /// power bar in Specification, so this list has to grow with the guns.
    /// </summary>
    private static readonly int[] Prices = [0, 800, 1500, 2500, 4000, 6000];

    private static readonly Picture[] GunPictures =
        [.. Weapons.Guns.Select(gun => new Picture(Texture.Still(480, 240, new Shot(() => gun.Build().Root) { Yaw = 75 })))];

    private static readonly Picture[] FlagPictures = [.. Flags.Names.Select((_, flag) =>
        new Picture(Texture.Still(192, 128, new Shot(() => new("Flag", new MeshView(Flags.Cloth(flag)))) { Yaw = 90, Pitch = 0 })))];

    private static readonly (string Name, Color Color)[] Paints =
        [("WHITE", Color.White), ("GOLD", Palette.Sun), ("MINT", Palette.Mint), ("CANDY", Palette.Candy), ("STEEL", Palette.Stone)];

    /// <summary>
    /// Flat 2 by 2 textures, one for each paint at the same index. Static fields are initialised
    /// from top to bottom, so Paints has to stay above this one.
    /// </summary>
    private static readonly Texture[] Coats =
        [.. Paints.Select(paint => new Texture(2, 2, canvas => canvas.Clear(new SKColorF(paint.Color.R, paint.Color.G, paint.Color.B))))];

    /// <summary>A strip of paints for the robot, low on the screen so that the robot stays in view.</summary>
    public static SceneObject PaintShop(Figure robot)
    {
        var skin = robot.Root.Attach(new ChangeMaterialWithButtons { materials = new(), Textures = Coats });
        // The meshes are collected once, when the strip is built, so a mesh hung on the robot
        // later is not painted with the rest.
        MeshView[] plates = [.. robot.Root.AllBelow<MeshView>()];
        var pots = Paints.Select((paint, i) => Ui.MenuButton(paint.Name, Icons.Robot, paint.Color.Darker(.1), () => Paint(i)));
        var strip = Ui.Row([.. pots, Ui.MenuButton("DONE", Icons.Check, Palette.Leaf).On(Key.Enter).As(out var done)])
            .Spaced(8).Backed(Faces.Panel, 12, 12).Pin(Anchor.Bottom, -50, 12).PopsIn().Hidden();
        // Wired after the strip is built, since the button is made inside the expression that
        // creates the strip.
        done.Does(strip.Hide);
        return strip;

        // A textured piece is drawn by itself, so the robot keeps the common material until it is first painted.
        void Paint(int paint)
        {
            // The plates share one material, so the single ChangeMaterial call below recolours the
            // whole robot. Later paints assign the same material again, which changes nothing.
            foreach (var plate in plates) plate.Material = skin.materials;
            skin.ChangeMaterial(paint);
        }
    }

    public static SceneObject GunShop(OpenWorld world)
    {
        // Guns, gunSpacs and cost run in parallel: index 2 is the third gun's picture, its
        // specification and its price of 1500.
        var shop = new QuorvaGunselection
        {
            Guns = [.. GunPictures.Select(picture => Ui.Picture(picture, 360, 180).PopsIn())],
            gunSpacs = [.. Weapons.Guns.Select(Specification)],
            cost = [.. Prices],
            guncost = Ui.Text("", 30).Wide(160).Tinted(Palette.Sun).Pin(Anchor.BottomRight, 0, 8).Get<Label>(),
            buybutton = Ui.Button("BUY").Pays().Primary().WithIcon(Icons.Coin),
            next = Ui.Button("EQUIP").Primary().WithIcon(Icons.Check),
            nocash = Ui.Toast("Not enough coins").Add(new QuorvaOffme()).Hidden(),
            buttonSound = Sounds.Tick,
        };
        var dialog = Ui.Dialog("GUN SHOP", Palette.Coral,
            Ui.Row(
                Ui.IconButton("PREVIOUS", Icons.Left, shop.left),
                Ui.Picture(Faces.Rounded, 420, 210).Tinted(Palette.Sky.Darker(.25)).Add([.. shop.Guns, shop.guncost.Owner]),
                Ui.IconButton("NEXT", Icons.Right, shop.right)),
            Ui.Box(420, 76, shop.gunSpacs),
            Ui.Row(Hud.Stored(Icons.Coin, Keys.Cash), Ui.Box(280, 64, shop.buybutton.Does(shop.buygun), shop.next)));
        // The choice is handed to NextBtn before the dialog closes. This waits until here because
        // the dialog itself contains the button.
        shop.next.Does(shop.NextBtn, dialog.Hide);
        world.Dialogs.Add(dialog.Closable(dialog.Hide).Hidden().Add(shop.nocash, shop));
        return dialog;
    }

    public static SceneObject FlagPicker(OpenWorld world)
    {
        var picker = new QuorvaFlagSelection
        {
            glow = [.. FlagPictures.Select(_ => Ui.Icon(Icons.Check, 40).Astride(Anchor.TopRight, -10, -10).PopsIn().Hidden())],
            selectButton = Ui.Button("HOIST").Primary().WithIcon(Icons.Flag).Hidden(),
        };
        // The flags manager is looked up once, while the picker is built, so it must already be
        // below the world's root. SelectFlag comes before Hoist so that the choice is made when
        // the flag goes up.
        picker.selectButton.Does(picker.SelectFlag, world.Root.FindBelow<QuorvaFlagsManager>()!.Hoist);
        // Pictures and check marks count from 0, but SetFlag counts from 1: the third button uses
        // FlagPictures[2] and glow[2], and calls SetFlag(3).
        var dialog = Ui.Dialog("CITY FLAG", Palette.Leaf,
            Ui.Paragraph("It flies from the tall mast on the fountain square.", 520, 1),
            Ui.Grid(4, Flags.Names.Select((name, flag) =>
                Ui.MenuButton(name, FlagPictures[flag], Palette.Sky, () => picker.SetFlag(flag + 1)).Wide(128).Add(picker.glow[flag]))),
            Ui.Box(280, 64, picker.selectButton));
        world.Dialogs.Add(dialog.Closable(dialog.Hide).Hidden().Add(picker));
        return dialog;
    }

    /// <summary>
    /// The power bar follows the gun's place in the list, not a figure of its design: with six
    /// prices, rank 0 fills 1/6 and rank 5 fills it whole.
    /// </summary>
    private static SceneObject Specification(GunDesign gun, int rank) => Ui.Column(
        Ui.Text(gun.Name, 28).Wide(400),
        Ui.Row(Ui.Text("POWER", Ui.SmallSize), Ui.Bar(Palette.Orange, 240, 22, (rank + 1f) / Prices.Length))).Spaced(6);
}
