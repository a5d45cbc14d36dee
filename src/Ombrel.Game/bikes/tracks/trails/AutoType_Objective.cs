namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Types a level's objective out, letter by letter, and then offers the button that starts it.</summary>
public sealed class AutoType_Objective : Behaviour
{
    public required Label Text;
    public required SceneObject okBt;
    public float letterPause = 0.02f;

    /// <summary>The objectives of the endless ride; the other modes' handlers have their own.</summary>
    public string[] message = [];

    protected override void OnEnable()
    {
        Time.Scale = 1;
        Text.Text = "";
        okBt.Hide();
        Run(Type(Objective()));
    }

    private string Objective() => Store.GetInt(Keys.Mode) switch
    {
        Modes.Candy or Modes.OffRoad when TrailLevelHandler.Current is { } handler => handler.message[handler.level],
        Modes.Highway when message.Length > 0 => message[Store.GetIndex(Keys.EndlessLevel, message.Length)],
        _ => "",
    };

    private IEnumerable<Wait> Type(string objective)
    {
        for (var length = 1; length <= objective.Length; length++)
        {
            Text.Set(objective.AsSpan(0, length));
            yield return Wait.Seconds(letterPause);
        }

        okBt.Show();
    }
}
