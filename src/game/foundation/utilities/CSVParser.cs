/*
 * Turns separated text into rows of cells in one pass, then fills objects from them by reflection.
 * ParseCSV feeds two layouts: CreateArray makes an object of each row, with columns matched to
 * fields by the header, and CreateIdValue makes a single object, looking each field up in the id
 * column. Both end in SetValue, which leaves a field at its constructed value when the cell is
 * missing or empty, and otherwise has ConvertCell parse it.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Wallwright.Foundation;

/// <summary>Reads comma-separated text into rows, and rows into the fields of objects.</summary>
public static class CSVParser
{
    /// <summary>
    /// Private fields are filled as well, except those that a base class declares, which reflection
    /// does not return.
    /// </summary>
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Empty lines are skipped, and so is an empty last cell of a line.</summary>
    public static List<string[]> ParseCSV(string text, char separator = ',')
    {
        List<string[]> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is '\r' or '\n')
            {
                // For \r\n the second character ends a row without cells, which EndRow drops.
                EndRow();
            }
            else if (text[i] == separator)
            {
                EndCell();
            }
            else if (text[i] != '"')
            {
                cell.Append(text[i]);
            }
            else if (ReadQuoted(text, ref i, cell))
            {
                // The quote has ended the cell already, so a separator right after it is stepped
                // over; it would add an empty cell. A quoted empty cell is kept even at the end of
                // a line: a,"" gives two cells, while a, gives one.
                EndCell();
                if (i + 1 < text.Length && text[i + 1] == separator)
                    i++;
            }
        }

        // Stores a last line that has no line break, and the text of a quote that never closed.
        EndRow();
        return rows;

        void EndCell()
        {
            row.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            if (cell.Length > 0)
                EndCell();
            // The row is copied because the same list is cleared and used again for the next line.
            if (row.Count > 0)
                rows.Add([.. row]);
            row.Clear();
        }
    }

    public static T[] Deserialize<T>(string text) => Deserialize<T>(ParseCSV(text));

    /// <summary>One object for each row under the header, which names the fields.</summary>
    public static T[] Deserialize<T>(List<string[]> rows) => [.. CreateArray(typeof(T), rows).Cast<T>()];

    public static T DeserializeIdValue<T>(string text, int id_col = 0, int value_col = 1) =>
        DeserializeIdValue<T>(ParseCSV(text), id_col, value_col);

    /// <summary>One object, with a row under the header for each of its fields.</summary>
    public static T DeserializeIdValue<T>(List<string[]> rows, int id_col = 0, int value_col = 1) =>
        (T)CreateIdValue(typeof(T), rows, id_col, value_col);

    public static object[] CreateArray(Type type, List<string[]> rows)
    {
        string[] header = rows.FirstOrDefault() ?? [];
        // Header names must be distinct, case included, or ToDictionary throws.
        var table = header.Index().ToDictionary(static column => column.Item, static column => column.Index);
        // Adds a second key of lower-case ASCII letters and digits, so that a header Max HP also
        // fills a field named maxhp. With TryAdd, an exact header or an earlier column keeps the
        // name.
        foreach (var (index, name) in header.Index())
            table.TryAdd(string.Concat(name.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant(), index);
        return [.. rows.Skip(1).Select(row => Create(row, table, type))];
    }

    public static object Create(string[] cols, Dictionary<string, int> table, Type type)
    {
        object created = Construct(type);
        foreach (var field in type.GetFields(Fields))
        {
            // A row shorter than the header gives null here, which leaves the field alone.
            if (table.TryGetValue(field.Name, out int column))
                SetValue(created, field, cols.ElementAtOrDefault(column));
        }

        return created;
    }

    public static object CreateIdValue(Type type, List<string[]> rows, int id_col, int val_col)
    {
        object created = Construct(type);
        foreach (var field in type.GetFields(Fields))
        {
            // The first row under the header whose id equals the field's name wins; spaces after
            // the id do not count.
            if (
                rows.Skip(1).FirstOrDefault(row => row.ElementAtOrDefault(id_col)?.TrimEnd() == field.Name) is { } named
            )
                SetValue(created, field, named.ElementAtOrDefault(val_col));
            else
                Log.Info($"Miss {field.Name}");
        }

        return created;
    }

    /// <summary>An empty cell leaves the field as it is; an array's elements are separated by commas.</summary>
    public static void SetValue(object obj, FieldInfo field, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            field.SetValue(obj, ConvertCell(value, field.FieldType));
    }

    /// <summary>Moves from an opening quote to its closing one. False if the text ends first.</summary>
    static bool ReadQuoted(string text, ref int i, StringBuilder cell)
    {
        while (++i < text.Length)
        {
            switch (text.AsSpan(i))
            {
                // This case must come before the closing quote's, or a doubled quote would end the
                // cell. Both \" and "" give one quote, and a backslash with n gives a line break;
                // ++i steps onto the second character.
                case ['\\' or '"', '"', ..] or ['\\', 'n', ..]:
                    cell.Append(text[++i] == 'n' ? '\n' : '"');
                    break;
                case ['"', ..]:
                    return true;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }

        return false;
    }

    static object Construct(Type type) =>
        Activator.CreateInstance(type) ?? throw new ArgumentException($"A {type.Name} cannot be made.", nameof(type));

    static object ConvertCell(string cell, Type type)
    {
        // Each part is converted by itself, so 1,2,3 for an int[] gives three elements. Where the
        // comma also separates cells, such a cell has to be quoted to stay whole.
        if (type.GetElementType() is { } elementType)
        {
            string[] parts = cell.Split(',');
            var array = Array.CreateInstance(elementType, parts.Length);
            for (int i = 0; i < parts.Length; i++)
                array.SetValue(ConvertCell(parts[i], elementType), i);
            return array;
        }

        if (type.IsEnum)
            return Enum.Parse(type, cell);

        // Convert.ChangeType refuses text with a point for an integer, so it goes through float
        // and is rounded, halves to the even number: 2.5 gives 2 and 3.5 gives 4.
        bool rounds =
            cell.Contains('.') && Type.GetTypeCode(type) is TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64;
        object value = rounds ? float.Parse(cell, CultureInfo.InvariantCulture) : cell;
        return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }
}
