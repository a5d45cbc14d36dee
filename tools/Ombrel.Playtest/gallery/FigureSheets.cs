/*
 * Shows characters frozen in a pose, so that a page looks the same each time it is made. Each
 * sheet picks models from the art lists and hands them to Portraits or View; the figure itself is
 * created inside the cell's template, dressed if need be, and passed through Still last.
 */
using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery;

/// <summary>A page of figures, each held in one pose.</summary>
public abstract class FigureSheet : Sheet
{
    /// <summary>
    /// Strikes the clip at a share of its length, then turns the animator off, since the gallery
    /// steps the scene at least twice before the picture and would move the pose on. A share of .4
    /// in a clip of 2 s holds it at 0.8 s.
    /// </summary>
    protected static SceneObject Still(Figure figure, Clip clip, float share = 0)
    {
        figure.Animator.Strike(clip, clip.Length * share);
        figure.Animator.Enabled = false;
        return figure.Root;
    }

    /// <summary>
    /// Knows two kinds of model; a third kind would fail at the cast and needs a case here.
    /// </summary>
    protected static Figure Create(FigureModel model) => model is BipedModel biped ? biped.Create() : ((QuadrupedModel)model).Create();

    protected static Cell[] Portraits(FigureModel model) => Model(model.Name, () => Still(Create(model), model.Moves.Idle));
}

public sealed class HeroesSheet : FigureSheet
{
    public override int Columns => 4;
    public override (int Width, int Height) CellSize => (440, 440);

    public override IEnumerable<Cell> Cells() => new FigureModel[] { Heroes.Ombrel, Heroes.Gorilla, Heroes.Robot, Heroes.Tiger }.SelectMany(Turnaround);

    /// <summary>
    /// Two portraits and two moves make four cells, which fill one row of the sheet's four columns.
    /// </summary>
    private static Cell[] Turnaround(FigureModel hero) =>
    [
        .. Portraits(hero),
        View("", () => Still(Create(hero), hero.Moves.Run, .4f), yaw: 85),
        View("", () => Still(Create(hero), hero.Moves.Walk), yaw: 165, pitch: 20),
    ];
}

public sealed class AnimalsSheet : FigureSheet
{
    public override IEnumerable<Cell> Cells() => Wolves.Skins.Concat(Prey.All).Concat(Fighters.All).SelectMany(Portraits);
}

public sealed class RidersSheet : FigureSheet
{
    public override IEnumerable<Cell> Cells() => [.. Riders.All.SelectMany(rider => Model(rider.Name, () => Still(rider.Create(), ActingClips.Proud))), .. Model("Parachute", Parachutist)];

    /// <summary>
    /// The parachute brings an animator of its own below the rider's back. Still stops only the
    /// figure's, so this one is turned off first.
    /// </summary>
    private static SceneObject Parachutist()
    {
        var rider = Riders.All[1].Create();
        rider.Back.Add(Parachute.Create());
        rider.Back.FindBelow<Animator>()!.Enabled = false;
        return Still(rider, RiderClips.Parachute);
    }
}

public sealed class PeopleSheet : FigureSheet
{
    public override int Columns => 8;
    public override (int Width, int Height) CellSize => (230, 300);

    public override IEnumerable<Cell> Cells() => Townsfolk.All.Concat(Soldiers.All).SelectMany(Portraits);
}

/// <summary>
/// Puts every hero in each pair of cap and glasses. Zip ends with the shorter list, so surplus
/// items of the longer one get no picture.
/// </summary>
public sealed class WardrobeSheet : FigureSheet
{
    public override IEnumerable<Cell> Cells() =>
        from hero in new FigureModel[] { Heroes.Ombrel, Heroes.Gorilla, Heroes.Robot, Heroes.Tiger }
        from outfit in Caps.All.Zip(Eyewear.All)
        select View($"{outfit.First.Name}, {outfit.Second.Name}", () => Dressed(hero, outfit), yaw: 20, pitch: 8, frame: AroundHead(hero));

    /// <summary>
    /// A cube round the head, the same for all outfits of a hero so that they compare well. With a
    /// HeadSize.X of 1 it is 1.6 wide and centred .25 above the hat's position. The figure made
    /// here serves only to read that position.
    /// </summary>
    private static Bounds AroundHead(FigureModel hero)
    {
        var (centre, half) = (Create(hero).Hat.Position + Vector3.Up * hero.HeadSize.X * .25f, new Vector3(hero.HeadSize.X * .8f));
        return Bounds.Empty.With(centre - half).With(centre + half);
    }

    private static SceneObject Dressed(FigureModel hero, (Accessory Cap, Accessory Glasses) outfit)
    {
        var figure = Create(hero);
        figure.Hat.Add(outfit.Cap.Create());
        figure.Glasses.Add(outfit.Glasses.Create());
        return Still(figure, hero.Moves.Idle);
    }
}
