namespace Vantor.Game.Profile;

/// <summary>
/// Rows of a packaged table, which a damaged file may leave shorter than its readers expect: a row that is missing
/// reads as an empty one.
/// </summary>
public static class TableRows
{
    public static T RowAt<T>(this IReadOnlyList<T> rows, int index)
        where T : new() => index >= 0 && index < rows.Count ? rows[index] : new T();

    /// <summary>The row of a level counted from 1. A level beyond the table reads its last row.</summary>
    public static T RowOfLevel<T>(this IReadOnlyList<T> rows, int level)
        where T : new() => rows.Count == 0 ? new T() : rows[Math.Clamp(level, 1, rows.Count) - 1];
}
