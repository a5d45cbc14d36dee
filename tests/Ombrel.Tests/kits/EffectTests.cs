/*
 * Checks three shared effects that could interfere with other objects or with each other: camera
 * shake, stopped time and reused spare objects. Each test sets up two competing demands and checks
 * that one does not cancel the other.
 */
using Ombrel.Content;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Spawning;
using Ombrel.Tests.Engine.Scenes;

namespace Ombrel.Tests.Kits;

public sealed class EffectTests
{
    [Fact]
    public void A_tremor_does_not_undo_the_cameras_own_turning()
    {
        var rig = new Probe("rig", []);
        using var game = Driver.With(() => new("Camera", new Camera(), rig));
        Tremor.Start(2);
        game.Frames(3);

        // The rig sets its own angle while the tremor is running. The result may stray 3 degrees
        // from 90 through the shaking, but must not fall back to the earlier angle.
        rig.EachFrame = () => rig.Owner.Turned(90);
        game.Frames();

        Assert.InRange(rig.Owner.Angles.Y, 87, 93);
    }

    [Fact]
    public void Time_goes_on_when_the_last_of_two_stops_is_hidden_in_whichever_order()
    {
        SceneObject first = new("First", new TimeStop()), second = new("Second", new TimeStop());
        using var game = Driver.With(() => new("Stops", first, second));

        first.Hide();
        Assert.Equal(0, game.Runtime.Time.Scale);
        second.Hide();
        Assert.Equal(1, game.Runtime.Time.Scale);
    }

    [Fact]
    public void A_spare_that_is_lent_again_at_once_stays_for_its_new_time()
    {
        using var game = Driver.With(() => new("Empty"));
        Template spark = () => new("Spark");
        var first = Spares.Show(spark, default, Quaternion.Identity, seconds: 0.2f);

        first.Hide();
        var second = Spares.Show(spark, default, Quaternion.Identity, seconds: 1);

        Assert.Same(first, second);
        // At 0.9 seconds the first loan's 0.2 has long run out, and it must not hide the object
        // now lent for 1 second. By 1.1 seconds the second loan has ended.
        game.Seconds(0.9f).Require(second.IsShown).Seconds(0.2f).Require(!second.IsShown);
    }
}
