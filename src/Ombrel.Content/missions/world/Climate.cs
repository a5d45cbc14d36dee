/*
 * Turns the menu choices held in Forecast into looks. Sky builds the atmosphere, with rain or snow
 * and its sound, while InSeason goes through the meshes of finished scenery and swaps those that
 * match by name for a copy coloured by Repaint. InSeason reaches only what already hangs below the
 * object it is given, so it has to run after that scenery is put together.
 */
using Ombrel.Game.Shell;

namespace Ombrel.Content.Missions;

/// <summary>Dresses the world for the weather, the time of day and the season that were picked in the menus.</summary>
public static class Climate
{
    private const float FarthestSight = 350;

    /// <summary>
    /// Forecast.Season is cast straight to this, so the order must match its numbers: 0 is spring
    /// and 3 is winter.
    /// </summary>
    private enum Season { Spring, Summer, Autumn, Winter }

    /// <summary>
    /// Names are compared exactly with that of the object holding the mesh, so a renamed prop keeps
    /// its summer colours.
    /// </summary>
    private static readonly string[] Foliage = ["Meadows", "Lawn", "Oak", "Birch", "StreetTree", "Bush", "Hedge", "Tuft", "Planter"];
    private static readonly string[] SnowCatchers =
        ["Fir", "House", "Shop", "Cottage", "Barn", "Warehouse", "Rock", "BeachHut", "Flagstones"];

    public static SceneObject Sky()
    {
        var weather = (Weather)Forecast.Weather;
        var sky = Skies.Of(weather, (TimeOfDay)Forecast.Time);
        // The cap only brings the fog nearer: 500 becomes 350, while 200 stays.
        sky.FogEnd = MathF.Min(sky.FogEnd, FarthestSight);
        return new("Sky", new Atmosphere(sky), weather switch
        {
            Weather.Rain => Effects.Rain().Add(SoundSource.Looping(Loops.Rain, .35f)),
            Weather.Snow => Effects.Snow().Add(SoundSource.Looping(Loops.Wind, .2f)),
            _ => null,
        });
    }

    /// <summary>Repaints the leaves and the grass of some scenery, and in winter its roofs.</summary>
    public static SceneObject InSeason(SceneObject scenery)
    {
        // Snowfall forces winter whatever season was picked. Summer is how the meshes are made, so
        // it skips the loop.
        var season = (Weather)Forecast.Weather == Weather.Snow ? Season.Winter : (Season)Forecast.Season;
        foreach (var view in season == Season.Summer ? [] : scenery.AllBelow<MeshView>())
        {
            var (mesh, name) = (view.Mesh, view.Owner.Name);
            if (Foliage.Contains(name) || (season == Season.Winter && SnowCatchers.Contains(name)))
                view.Mesh = MeshKit.Shared((mesh, season),
                    m => m.Paint((_, normal, own) => Repaint(season, name, normal, own), k => k.Add(mesh)));
        }

        return scenery;
    }

    private static Color Repaint(Season season, string prop, Vector3 normal, Color own)
    {
        // Green must lead red at all and blue by a fifth: (.3, .6, .4) passes, as .6 > .48, but
        // with blue at .55 it fails. Trunks and petals so keep their colour.
        var isGreen = own.G > own.R && own.G > own.B * 1.2f && Foliage.Contains(prop);
        var isGround = prop is "Meadows" or "Lawn" or "Tuft";
        // In winter foliage turns white on all its green faces, less so underneath, while other
        // props whiten only where a face points well upward.
        return season switch
        {
            Season.Winter when isGreen || normal.Y > .55f => own.Toward(Palette.Snow, isGreen && normal.Y < 0 ? .6 : .88),
            Season.Autumn when isGreen => own.Toward(isGround ? Palette.Sun.Toward(Palette.Wood, .5) : Palette.Orange, isGround ? .6 : .85),
            Season.Spring when isGreen && prop is "Oak" or "StreetTree" => own.Toward(Palette.Candy.Lighter(.25), .88),
            _ => own,
        };
    }
}
