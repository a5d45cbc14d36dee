using Ombrel.Game.Bikes.Endless;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The camera that keeps pace behind the bike down the middle of the road, and what blows past it.</summary>
public static class HighwayCamera
{
    /// <summary>High, far and wide enough to keep both rails in sight, the bike in either of them.</summary>
    private const float Height = 9.5f, Behind = -21, Pitch = 13, Sight = 68;

    /// <summary>The rig, whose <paramref name="roll"/> the bike's camera lean turns into each swerve.</summary>
    public static SceneObject Rig(Zone start, float startLine, out SceneObject roll)
    {
        var follow = new CameraFollow { zOffset = Behind };
        var camera = new Camera { Near = 1, Far = Carriageway.Sight + 100, ShadowReach = 160, FieldOfView = Sight };
        var eye = new SceneObject("Camera", camera, new CameraShake { speedMultiplier = 40 }).Tagged(Tags.MainCamera).Turned(Pitch, 0, 0);
        eye.Add(Enum.GetValues<CameraEffect>().Select(effect => start.Air.Contains(effect) ? Air(effect) : Air(effect).Hidden()));
        roll = new SceneObject("Roll", new SceneObject("Lift", eye, new OverTraffic()));
        return new SceneObject("Camera rig", roll, follow).At(0, Height, startLine + follow.zOffset);
    }

    /// <summary>
    /// Climbs over a bus or a lorry that comes between the camera and the bike, and looks down by as much, as a boom does; it never
    /// comes in closer, so the rails stay in sight.
    /// </summary>
    private sealed class OverTraffic : Behaviour
    {
        /// <summary>How far above the bike's origin the camera looks: at the rider.</summary>
        private const float RiderHeight = 3;

        private readonly Boom boom = new() { Shortest = -Behind * 2 };
        private SceneObject? bike;

        protected override void OnAfterFrame()
        {
            if (bike is not { IsActive: true })
            {
                bike = Scenes.FindTagged(Tags.Player);
                boom.Avoided = Sought.View with { SceneryOnly = false, Except = bike };
            }

            if (bike is null || Owner.Parent is not { } roll) return;

            // Where no climb clears a car the arm keeps its length, for closing in on the bike would lose the rails.
            var (pivot, rest) = (bike.Position + Vector3.Up * RiderHeight, roll.Position);
            Owner.Position = pivot + (boom.Reach(pivot, rest, Time.Delta) - pivot).Unit * Vector3.Distance(pivot, rest);
            Owner.LocalRotation = Quaternion.Euler(boom.Lift, 0, 0);
        }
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
}
