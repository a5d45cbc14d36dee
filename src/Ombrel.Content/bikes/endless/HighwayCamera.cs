using Ombrel.Game.Bikes.Endless;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The camera that rides behind the bike, and what blows past it.</summary>
public static class HighwayCamera
{
    public static SceneObject Rig(BikeController bike, Zone start)
    {
        var camera = new Camera { Near = 1, Far = Carriageway.Sight + 100, ShadowReach = 160 };
        var eye = new SceneObject("Camera", camera, new CameraShake { speedMultiplier = 40 }).Tagged(Tags.MainCamera).Turned(13, 0, 0);
        eye.Add(Enum.GetValues<CameraEffect>().Select(effect => start.Air.Contains(effect) ? Air(effect) : Air(effect).Hidden()));
        var glow = new SceneObject("Night light", new Light { Color = Palette.Cream, Range = 34, Intensity = 0.9f, Halo = 0 }).At(0, 0, 7);
        var roll = new SceneObject("Roll", eye);
        return new SceneObject("Camera rig", roll, glow, new CameraLean { target = roll, leanValue = 0.2f },
            SoundSource.Looping(Loops.Wind, 0).As(out var wind), new Chase(bike, camera, wind, glow));
    }

    private static SceneObject Air(CameraEffect effect)
    {
        var streaks = ParticleStyles.Slipstream with { Volume = new(22, 12, 4), Rate = 45 };
        var specks = streaks with { Shape = ParticleShape.Star, Rate = 22, Size = (0.06f, 0.12f), Speed = (16, 22), Life = (0.6f, 0.6f) };
        var style = effect switch
        {
            CameraEffect.Bonus => streaks,
            CameraEffect.FirstBonus => streaks with { Rate = 25, Colors = [Palette.Sun] },
            CameraEffect.SecondBonus => streaks with { Rate = 25, Colors = [Palette.Aqua] },
            CameraEffect.Twinkle => specks with { Colors = [Palette.Sun.Lighter(.5)], Glow = 0.8f },
            CameraEffect.Snow => specks with { Shape = ParticleShape.Puff, Rate = 260, Size = (0.03f, 0.07f), Colors = [Color.White] },
            _ => streaks with { Rate = 90, Direction = new(0.35f, 0, -1), Colors = [Palette.Sand], Glow = 0 },
        };
        return new SceneObject(effect.ToString(), new ParticleEmitter(style)).At(0, 0, 13);
    }

    /// <summary>Trails a swerve, widens the view and raises the wind with the speed, and lights the rider after dark.</summary>
    private sealed class Chase(BikeController bike, Camera camera, SoundSource wind, SceneObject nightLight) : Behaviour
    {
        private const float Height = 9.4f, Fast = 110;

        private float pace;
        private float x;

        protected override void OnAfterFrame()
        {
            pace = Scalar.Mix(pace, bike.currentSpeed / Fast, Scalar.Decay(2.5f, Time.Delta));
            x = Scalar.Mix(x, bike.Owner.Position.X * 0.92f, Scalar.Decay(9, Time.Delta));
            Owner.LocalPosition = new(x - bike.Owner.Position.X, Height - pace, Scalar.Mix(-17.5f, -12.5f, pace));
            camera.FieldOfView = Scalar.Mix(54, 70, pace);
            nightLight.IsShown = Runtime.Graphics.Sky.WindowsLit;
            wind.Volume = Time.Delta == 0 ? 0 : pace * pace * 0.4f;
        }
    }
}
