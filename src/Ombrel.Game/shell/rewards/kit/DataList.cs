/*
 * Shows rows keyed by their options' index. A row is built from the template when its key first
 * appears, and is refilled after that. Clear and Remove only hide rows, so AddItem can show them
 * again.
 */
namespace Larkmoor;

/// <summary>A list whose rows are built once for each key, and used again.</summary>
public sealed class DataList : UIBehaviour
{
    private const float HeightDelay = 0.1f;

    private readonly Dictionary<int, UIBehaviour> items = [];
    private DataListOptions? _data;

    public static SceneObject CreateInstance(Template source, SceneObject parent, bool isActive)
    {
        var copy = source();
        copy.IsShown = isActive;
        parent.Add(copy);
        return copy;
    }

    public void SetData(DataListOptions? data)
    {
        _data = data;
        // Rows that the new data leaves out keep their visibility, so a caller replacing the list
        // calls Clear first, as QuestWindow does.
        foreach (var options in _data?.list ?? []) AddItem(options, _data!.RowTemplate);
    }

    public void AddItem(UIBehaviourOptions options, Template template)
    {
        var row = GetItem(options.index) ?? (items[options.index] = CreateInstance(template, Owner, isActive: false).Get<UIBehaviour>());
        row.SetData(options);
        row.Owner.Show();
        // The height is read 0.1 seconds after the row is shown, and only if the list is active
        // and has a grid.
        if (Owner.IsActive && Owner.Find<Grid>() is { } layout) Run(UpdateHeight(layout));
    }

    public void Clear()
    {
        foreach (var row in items.Values) row.Owner.Hide();
    }

    public void Remove(int itemId) => GetItem(itemId)?.Owner.Hide();

    public UIBehaviour? GetItem(int itemId) => items.GetValueOrDefault(itemId);

    public override void Refresh()
    {
        foreach (var row in items.Values) row.Refresh();
    }

    private IEnumerable<Wait> UpdateHeight(Grid layout)
    {
        yield return Wait.Seconds(HeightDelay);
        rectTransform.Size.Y = layout.PreferredSize.Y;
    }
}
