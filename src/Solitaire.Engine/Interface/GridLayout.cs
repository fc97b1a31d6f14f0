/*
 * Measuring finds one cell height for the whole grid and arranging reuses it, so measure must come
 * first.
 */
namespace Solitaire.Engine.Interface;

/// <summary>Puts its active children in equal cells, row by row. A cell is as high as the highest child.</summary>
public sealed class GridLayout(int columns, float gap) : Element
{
    private float _cellHeight;

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        var count = 0;
        _cellHeight = 0;
        foreach (var child in ActiveChildren)
        {
            _cellHeight = Math.Max(_cellHeight, child.Measure(CellWidth(maxWidth)).Y);
            count++;
        }

        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows. With no children the
        // height would be -gap, hence the clamp.
        var rows = (count + columns - 1) / columns;
        return new Vector2(maxWidth, Math.Max(0, (rows * (_cellHeight + gap)) - gap));
    }

    private protected override void ArrangeContent(Rect area)
    {
        var width = CellWidth(area.Width);
        var index = 0;
        foreach (var child in ActiveChildren)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.Arrange(new Rect(area.X + (column * (width + gap)), area.Y + (row * (_cellHeight + gap)), width, _cellHeight));
        }
    }

    /// <summary>
    /// Takes out the gaps between columns: 320 wide, 3 columns and a gap of 10 give 330 / 3 - 10 =
    /// 100.
    /// </summary>
    private float CellWidth(float width) => ((width + gap) / columns) - gap;
}
