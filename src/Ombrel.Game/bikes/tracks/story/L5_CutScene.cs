namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The rider waits out the rain.</summary>
public sealed class L5_CutScene : StoryScene
{
    public const string Line = "Thats Great! Rain is Stop Let's go to the Destination Point";

    public required SceneObject Convas;

    /// <summary>Its first child is the rain.</summary>
    public required SceneObject Camera;

    public required Animator Model;
    public required Label BikerCon;
    public required Sky[] Skybox;
    public required StateGraph Ani;

    protected override IEnumerable<Wait> Steps()
    {
        Runtime.Graphics.Sky = Skybox[0];
        yield return Wait.Seconds(10);
        Runtime.Graphics.Sky = Skybox[1];
        Camera.Children[0].Hide();
        Convas.Show();
        BikerCon.Text = Line;
        yield return Wait.Seconds(4);
        Model.Graph = Ani;
        yield return Wait.Seconds(1);
        Convas.Hide();
        HandOver();
    }

    protected override void OnDisable()
    {
        // Skipping the wait must not leave the level under the rain clouds.
        if (!Scenes.IsUnloading) Runtime.Graphics.Sky = Skybox[1];
        base.OnDisable();
    }
}
