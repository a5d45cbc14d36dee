/*
 * Shows each rider in a proud stance, then one rider hanging from an open parachute.
 */
using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>The superheroes and their parachute.</summary>
public sealed class RidersSheet : FigureSheet
{
    public override IEnumerable<Cell> Cells() =>
    [
        .. Riders.All.SelectMany(rider => Model(rider.Name, () => Still(rider.Create(), ActingClips.Proud))),
        .. Model("Parachute", Parachutist),
    ];

    private static SceneObject Parachutist()
    {
        var rider = Riders.All[1].Create();
        rider.Back.Add(Parachute.Create());
        // Still stops the rider's animator only, so the parachute's own is switched off here. It
        // can be found only once the parachute hangs on the back.
        rider.Back.FindBelow<Animator>()!.Enabled = false;
        return Still(rider, RiderClips.Parachute);
    }
}
