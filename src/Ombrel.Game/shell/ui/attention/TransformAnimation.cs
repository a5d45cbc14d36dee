namespace Ombrel.Game.Shell.Ui;

/// <summary>Passes a highlight along two rows of buttons, each at its own pace.</summary>
public sealed class TransformAnimation : Behaviour
{
    private const string FirstRowKey = "btnNo", SecondRowKey = "YellowButton";
    private const int FirstRowLength = 5, SecondRowLength = 6;

    /// <summary>The plain look of each button of the first row.</summary>
    public required SceneObject[] _itemsbtnTop;

    /// <summary>The highlighted look of each button of the first row.</summary>
    public required SceneObject[] _itemsbtnDown;

    public required SceneObject[] YellowButtons;
    public required float repeat;
    public required float repeatnum;

    protected override void OnEnable()
    {
        Store.SetInt(SecondRowKey, 0);
        Run(Cycle(repeat, FirstRowKey, FirstRowLength, LightFirstRow));
        Run(Cycle(repeatnum, SecondRowKey, SecondRowLength, YellowButtons.ShowOnly));
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Cycle(float interval, string key, int length, Action<int> light)
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            var place = Store.GetInt(key);
            if (place >= 0 && place <= length) light(place);
            Store.SetInt(key, place + 1 < length ? place + 1 : 0);
        }
    }

    private void LightFirstRow(int place)
    {
        for (var i = 0; i < _itemsbtnTop.Length; i++) _itemsbtnTop[i].IsShown = i != place;
        _itemsbtnDown.ShowOnly(place);
    }
}
