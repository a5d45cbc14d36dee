/*
 * Dresses each hero in each outfit and frames the head closely. An outfit is a cap and a pair of
 * glasses from the same place in their lists.
 */
using Ombrel.Content.Art.Figures;

namespace Ombrel.Playtest.Gallery.Figures;

/// <summary>Every cap and pair of glasses on every hero.</summary>
public sealed class WardrobeSheet : FigureSheet
{
    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so surplus caps or glasses get no cell.
    /// </summary>
    public override IEnumerable<Cell> Cells() =>
        from hero in new FigureModel[] { Heroes.Ombrel, Heroes.Gorilla, Heroes.Robot, Heroes.Tiger }
        from outfit in Caps.All.Zip(Eyewear.All)
        select View($"{outfit.First.Name}, {outfit.Second.Name}", () => Dressed(hero, outfit), yaw: 20, pitch: 8, frame: AroundHead(hero));

    /// <summary>
    /// Creates a hero just to read where the hat sits. With a HeadSize.X of 0.4, the frame is a
    /// cube 0.64 wide, centred 0.1 above that point.
    /// </summary>
    private static Bounds AroundHead(FigureModel hero)
    {
        var (centre, half) = (hero.Create().Hat.Position + Vector3.Up * hero.HeadSize.X * .25f, new Vector3(hero.HeadSize.X * .8f));
        return Bounds.Empty.With(centre - half).With(centre + half);
    }

    private static SceneObject Dressed(FigureModel hero, (Accessory Cap, Accessory Glasses) outfit)
    {
        var figure = hero.Create();
        figure.Hat.Add(outfit.Cap.Create());
        figure.Glasses.Add(outfit.Glasses.Create());
        return Still(figure, hero.Moves.Idle);
    }
}
