namespace Ombrel.Engine.Ui;

/// <summary>Shows one of several options, and opens their list when clicked.</summary>
public sealed class DropDown : Button
{
    public required string[] Options;
    public required Label Caption;

    /// <summary>The list, whose entries call <see cref="Choose"/>.</summary>
    public required SceneObject List;

    public event Action<int>? Changed;

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, Options.Length - 1);
            Caption.Text = Options[field];
            if (field != before) Changed?.Invoke(field);
        }
    }

    public void Choose(int option)
    {
        List.Hide();
        Value = option;
    }

    protected override void OnClick()
    {
        List.Show();
        base.OnClick();
    }
}
