/*
 * Builds the lucky wheel: a painted disc with prize slots on it, a needle above, and the pop-up
 * for the result. Everything is derived from the list of prizes, so the wedges, pegs, slots and
 * sensor agree in number and angle. The slots are children of the disc and turn with it, while the
 * hub and the needle lie beside it in the same box and stay put. SpinWheelController gets all
 * these parts and does the spinning.
 */
using Larkmoor;

namespace Ombrel.Content.Shell.Rewards;

/// <summary>The spin wheel, with its badges and stars.</summary>
internal static class WheelScreen
{
    private const float Side = 400, Middle = Side / 2;

    /// <summary>
    /// Named by the controller's own constants, so that the names it asks for are the names the
    /// sounds carry.
    /// </summary>
    public static readonly Sound[] Noises =
        [Sounds.Win.Named(SpinWheelController.WinSound), Sounds.Tick.Named(SpinWheelController.TickSound)];

    private static readonly SpinWheelController.RewardItem[] Prizes =
    [
        new(Icons.Crown, 1), new(Icons.Star, 3), new(Icons.Medal, 1), new(Icons.Star, 10),
        new(Icons.Trophy, 1), new(Icons.Star, 5), new(Icons.Rosette, 2), new(Icons.Shield, 1),
    ];

    /// <summary>
    /// The angle of one prize, 360 / 8 = 45 degrees. It must stay below Prizes, because static
    /// fields are set in the order they are written.
    /// </summary>
    private static readonly float Slot = 360f / Prizes.Length;

    private static readonly Picture Disc = new(Side, Side, canvas =>
    {
        Color[] colors = [Palette.Coral, Palette.Cobalt, Palette.Teal, Palette.Grape];
        canvas.Fill(Brush.Disc(Middle, Middle, 199), Palette.Ink);
        canvas.Fill(Brush.Disc(Middle, Middle, 195), Palette.Sun);
        for (var i = 0; i < Prizes.Length; i++)
        {
            // Prize i is centred on i times 45 degrees: wedge 0 runs from -22.5 to 22.5 and wedge
            // 1 from 22.5 to 67.5. Four colours go evenly into eight wedges, whereas with nine the
            // last and the first would both be coral.
            var wedge = Brush.Wedge(Middle, Middle, 178, (i - 0.5f) * Slot, (i + 0.5f) * Slot);
            canvas.Fill(wedge, colors[i % colors.Length]);
            canvas.Stroke(wedge, Palette.Ink, 3);
        }

        // Half a slot, 22.5 degrees, brings the pegs onto the borders between the wedges. Each peg
        // is a spoke only 0.1 long under a thick stroke.
        canvas.RotateDegrees(Slot / 2, Middle, Middle);
        canvas.Stroke(Brush.Spokes(Middle, Middle, Prizes.Length, 185, 185.1f), Palette.Ink, 17);
        canvas.Stroke(Brush.Spokes(Middle, Middle, Prizes.Length, 185, 185.1f), Color.White, 11);
    });

    private static readonly Picture Pointer =
        Sticker.Of(Sticker.Shape("M32 58L17 26A16 16 0 1 1 47 26Z", Palette.Red), Sticker.Shape(Brush.Disc(32, 20, 5)));

    public static SpinWheelController Build()
    {
        var slots = Prizes.Select((_, i) => SlotAt(i * Slot)).ToArray();
        var wheel = Ui.Icon(Disc, Side).Add(slots.Select(slot => slot.Owner));
        // The pivot lies on the pin drawn at (32, 20) in the pointer: halfway across, and 1 - 20 /
        // 64, about 0.69, of the way up. The needle therefore swings about its pin.
        var needle = Ui.Icon(Pointer, 72).Astride(Anchor.Top, 0, 10).Set<Widget>(widget => widget.Pivot = new(0.5f, 0.69f));
        var result = new PrizePopup(PrizeWindow.PrizeShownFor, chimes: false);
        // The curve is steep at first and flat at the end: about two thirds of the turn is done
        // after 35% of the time, and 94% after 65%.
        var controller = new SpinWheelController
        {
            rewards = Prizes,
            rewardItemComponents = slots,
            Wheel = wheel,
            Curve = Curve.Smooth((0, 0), (0.08f, 0.1f), (0.35f, 0.66f), (0.65f, 0.94f), (1, 1)),
            SpinWheelArrowCollider = needle.Attach(new PegSensor { Wheel = wheel, Pegs = Prizes.Length, Enabled = false }),
            ResultPanel = result.Root,
            ResultIcon = result.Icon,
            ResultCount = result.Amount,
        };
        var hub = Ui.Icon(Faces.RoundButton(Palette.Sun), 76).Add(Ui.Icon(Icons.Paw, 44));
        var dialog = Ui.Dialog("LUCKY WHEEL", Palette.Grape, Ui.Row(
            Ui.Box(Side, Side + 30, Ui.Box(Side, Side, wheel, hub, needle.Add(new Needle { RectTransform = needle })).Pin(Anchor.Bottom)),
            Ui.Column(Ui.Paragraph("Spin for badges and stars, as often as you like.", 210, 3),
                Ui.Button("SPIN", controller.TurnWheel).Primary().Sized(200, 80).Badged(Key.Space))).Spaced(30));
        return Ui.Layer("Wheel", dialog.Closable(controller.Close), result.Root).Attach(controller);
    }

    /// <summary>
    /// The box is centred on the wheel with its icon at the top edge, so turning the box carries
    /// the icon round to its wedge. The angle is negated to go round the same way as the painted
    /// wedges.
    /// </summary>
    private static RewardItemComponent SlotAt(float degrees) => Ui.Box(70, 336,
            Ui.Icon(null, 66).Pin(Anchor.Top, 0, 6).Link(out Image icon), Ui.Text("", 24).Pin(Anchor.Top, 0, 72).Link(out Label count))
        .Turned(0, 0, -degrees).Attach(new RewardItemComponent { Icon = icon, CountText = count });
}
