namespace Wallwright.Screens;

/// <summary>Lists of widgets that are filled again and again, and never destroyed.</summary>
public static class ReusedRows
{
    /// <summary>Gives row i item i, spawning rows as the list runs short, and hides the rows left over.</summary>
    public static void ShowEach<TRow, TItem>(
        this List<TRow> rows,
        IEnumerable<TItem> items,
        TRow template,
        SceneObject parent,
        Action<TRow, TItem> fill
    )
        where TRow : Component
    {
        int used = 0;
        foreach (var item in items)
        {
            if (used == rows.Count)
                rows.Add(template.Spawn(parent));

            var row = rows[used++];
            row.Object.SetActive(true);
            fill(row, item);
        }

        for (int i = used; i < rows.Count; i++)
            rows[i].Object.SetActive(false);
    }
}
