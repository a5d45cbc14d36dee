namespace Ombrel.Engine.Ui;

/// <summary>Lines up the shown children in centred rows, from the top left. One column makes a list, many make a row.</summary>
public sealed class Grid : Arranger
{
    public int Columns = int.MaxValue;
    public Vector2 Gap;

    /// <summary>Where the block, and each row in it, stands in the widget.</summary>
    public Vector2 Align = Anchor.Centre;

    /// <summary>Gives the widget the size of its content, plus this margin on each side.</summary>
    public Vector2? Hug;

    private readonly List<Widget> cells = [];

    /// <summary>The room that the shown children need.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Gather();
            var size = new Vector2(0, -Gap.Y);
            for (var first = 0; first < cells.Count; first += RowLength(first))
            {
                var row = RowSize(first);
                size = new(MathF.Max(size.X, row.X), size.Y + row.Y + Gap.Y);
            }

            return Vector2.Max(size, Vector2.Zero);
        }
    }

    protected internal override bool Arrange()
    {
        var block = Measure();
        var top = block.Y * (1 - Align.Y);
        for (var first = 0; first < cells.Count; first += RowLength(first))
        {
            var row = RowSize(first);
            var x = -row.X * Align.X;
            for (var i = first; i < first + RowLength(first); i++)
            {
                var cell = cells[i];
                cell.AnchorMin = cell.AnchorMax = Align;
                cell.Offset = new Vector2(x, top - (row.Y + cell.Size.Y) / 2) + cell.Size * cell.Pivot;
                x += cell.Size.X + Gap.X;
            }

            top -= row.Y + Gap.Y;
        }

        return true;
    }

    private Vector2 Measure()
    {
        var block = PreferredSize;
        if (Hug is { } margin) Widget.Size = block + 2 * margin;
        return block;
    }

    private void Gather()
    {
        cells.Clear();
        foreach (var child in Owner.Children)
        {
            if (!child.IsShown || child.Find<Widget>() is not { } cell) continue;

            child.Find<Grid>()?.Measure();
            if (cell.AnchorMin == cell.AnchorMax && !cell.Is(WidgetTraits.Loose)) cells.Add(cell);
        }
    }

    private int RowLength(int first) => Math.Min(Columns, cells.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Gap.X, 0);
        for (var i = first; i < first + RowLength(first); i++)
        {
            size = new(size.X + cells[i].Size.X + Gap.X, MathF.Max(size.Y, cells[i].Size.Y));
        }

        return size;
    }
}
