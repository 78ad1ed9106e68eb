using IdleFarm.Engine.Diagnostics;

namespace IdleFarm.Client.Windows;

/// <summary>At most one marked row: the row at an index flips its mark, every other row loses it.</summary>
public static class RowSelection
{
    public static void Toggle<T>(IList<T> rows, int index)
        where T : ISelectableRow
    {
        if (index < 0 || index > rows.Count - 1)
            return;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i != index)
            {
                rows[i].IsSelected = false;
                continue;
            }
            rows[i].IsSelected = !rows[i].IsSelected;
            Log.Info(rows[i].IsSelected ? $"Select, Current Index:{index}" : "Cancel");
        }
    }

    public static T? Selected<T>(IEnumerable<T> rows)
        where T : class, ISelectableRow => rows.FirstOrDefault(static r => r.IsSelected);
}
