/*
 * Lays out children in equal cells, filling each row before starting the next. Measure reports the
 * size the cells need and Arrange writes each child's rectangle; both take the column count from
 * ColumnsFor, so they agree on rows only when given the same width. Setters go through Change.
 */
using IdleFarm.Engine.Rendering;
using IdleFarm.Engine.Scene;
using SkiaSharp;

namespace IdleFarm.Engine.Widgets;

/// <summary>Children in equal cells, row by row from the top-left.</summary>
public sealed class Grid : LayoutGroup
{
    SKSize cellSize = new(200, 200);
    int columns;
    /// <summary>
    /// NaN marks the gap as unset, so RowSpacing follows later changes of Spacing.
    /// </summary>
    float rowSpacing = float.NaN;

    public SKSize CellSize { get => cellSize; set => Change(ref cellSize, value); }

    /// <summary>Cells in a row; 0 fits as many as the width allows.</summary>
    public int Columns { get => columns; set => Change(ref columns, value); }

    /// <summary>Gap between rows; <see cref="LayoutGroup.Spacing"/> when not set.</summary>
    public float RowSpacing { get => float.IsNaN(rowSpacing) ? Spacing : rowSpacing; set => Change(ref rowSpacing, value); }

    int ColumnsFor(float width)
    {
        if (columns > 0)
            return columns;
        var room = width - Padding.Horizontal;
        // Each cell but the last carries a gap, hence the added Spacing: room 1000, cells 200, gap
        // 10 give 1010 / 210, so 4. At least 1, as callers divide by it.
        return Math.Max(1, (int)((room + Spacing) / (cellSize.Width + Spacing)));
    }

    protected override SKSize Measure(SceneObject owner, SKSize current, LayoutPass pass)
    {
        var count = Placed(owner).Count;
        var cols = ColumnsFor(current.Width);
        // Rounds up: 7 children in 3 columns take 3 rows, none take 0.
        var rows = (count + cols - 1) / cols;
        // An empty grid still measures one cell wide, but no rows high.
        var usedCols = Math.Min(cols, Math.Max(count, 1));
        return new SKSize(
            Padding.Horizontal + (usedCols * cellSize.Width) + (Math.Max(0, usedCols - 1) * Spacing),
            Padding.Vertical + (rows * cellSize.Height) + (Math.Max(0, rows - 1) * RowSpacing));
    }

    public override void Arrange(SceneObject owner, SKSize size, LayoutPass pass, Dictionary<SceneObject, SKRect> placed)
    {
        var children = Placed(owner);
        if (children.Count == 0)
            return;
        var cols = ColumnsFor(size.Width);
        var rows = (children.Count + cols - 1) / cols;
        var usedCols = Math.Min(cols, children.Count);
        var blockW = (usedCols * cellSize.Width) + ((usedCols - 1) * Spacing);
        var blockH = (rows * cellSize.Height) + ((rows - 1) * RowSpacing);
        // Alignment shifts the block as a whole, so a short last row still starts at its left
        // edge.
        var left = Padding.Left + ((size.Width - Padding.Horizontal - blockW) * ChildAlignment.Horizontal());
        var top = Padding.Top + ((size.Height - Padding.Vertical - blockH) * ChildAlignment.Vertical());
        for (var i = 0; i < children.Count; i++)
        {
            var col = i % cols;
            var row = i / cols;
            placed[children[i]] = SKRect.Create(
                left + (col * (cellSize.Width + Spacing)),
                top + (row * (cellSize.Height + RowSpacing)),
                cellSize.Width,
                cellSize.Height);
        }
    }
}
