/*
 * Reads comma-separated files into records whose constructor defines the format: parameter names
 * are the header, and parameter types decide how cells are parsed. Read goes through its files in
 * turn; for each, ReadLines drops the notes, CheckHeader compares the first line left, and ToRow
 * builds a record from each of the others. Problems in the content are thrown as errors that carry
 * the file, line and column. Renaming, reordering or adding a constructor parameter therefore
 * means changing the table files as well.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Tarnel.Game.Framework.Tables;

/// <summary>Reads table files into rows. Blank lines and lines that start with <c>#</c> are the designers' notes.</summary>
internal sealed class CsvTableReader(Func<string, string> readFile)
{
    /// <summary>
    /// The header comes through as an ordinary row, so notes may stand above it. Column counts are
    /// left to ToRow, which can name the place, and notes may hold any number of commas. Quotes are
    /// plain characters, so a text cell cannot contain a comma.
    /// </summary>
    private static readonly SepReaderOptions Options = new(new Sep(','))
    {
        HasHeader = false,
        DisableColCountCheck = true,
        DisableQuotesParsing = true,
    };

    /// <summary>The rows of the named files of the tables folder, one file after the other.</summary>
    public IReadOnlyList<TRow> Read<TRow>(params string[] names)
        where TRow : TableRow =>
        [.. names.SelectMany(name => ReadRows(typeof(TRow), $"tables/{name}.csv")).Cast<TRow>()];

    private List<TableRow> ReadRows(Type rowType, string file)
    {
        // Single demands exactly one public constructor; a record's generated copy constructor is
        // not public and does not count.
        var constructor = rowType.GetConstructors().Single();
        var columns = constructor.GetParameters();
        var lines = ReadLines(file);
        if (lines.Count == 0)
        {
            throw new RowSource(file, 1).Error("the header line is missing");
        }

        CheckHeader(lines[0], columns);
        return lines.Skip(1).Select(line => ToRow(line, constructor, columns)).ToList();
    }

    private List<Line> ReadLines(string file)
    {
        using var reader = Options.FromText(ReadText(file));
        var lines = new List<Line>();
        foreach (var row in reader)
        {
            if (!row.Span.IsWhiteSpace() && !row.Span.StartsWith('#'))
            {
                // Cells are kept untrimmed, because Line.Error adds up their lengths to find a
                // column.
                lines.Add(new Line(new RowSource(file, row.LineNumberFrom), row[..].ToStringsArray()));
            }
        }

        return lines;
    }

    private string ReadText(string file)
    {
        try
        {
            // Failures to open or read the file become content errors at its first line; other
            // exceptions pass through unchanged.
            return readFile(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new RowSource(file, 1).Error($"the file cannot be read: {exception.Message}");
        }
    }

    private static void CheckHeader(Line header, ParameterInfo[] columns)
    {
        // Running to the longer of the two catches missing and surplus columns alike, since the
        // shorter side yields null. Names must match in order and in case.
        for (var index = 0; index < Math.Max(columns.Length, header.Cells.Length); index++)
        {
            if (header.Cells.ElementAtOrDefault(index)?.Trim() != columns.ElementAtOrDefault(index)?.Name)
            {
                throw header.Error(index, $"the header must be {string.Join(',', columns.Select(column => column.Name))}");
            }
        }
    }

    private static TableRow ToRow(Line line, ConstructorInfo constructor, ParameterInfo[] columns)
    {
        if (line.Cells.Length != columns.Length)
        {
            throw line.Error(columns.Length, $"expected {columns.Length} values but found {line.Cells.Length}");
        }

        var values = new object[columns.Length];
        for (var index = 0; index < columns.Length; index++)
        {
            var text = line.Cells[index].Trim();
            var (value, expected) = Parse(text, columns[index].ParameterType);
            values[index] = value ?? throw line.Error(index, $"{columns[index].Name} must be {expected}, not '{text}'");
        }

        var row = (TableRow)constructor.Invoke(values);
        // Set after construction because the source is not a column; later checks use it to point
        // back at the line.
        row.Source = line.Source;
        return row;
    }

    /// <summary>
    /// A null value means that the text does not fit the type, and Expected words the error. Text
    /// cells pass even when empty, while an unsupported column type is a mistake in the code and
    /// throws at once.
    /// </summary>
    private static (object? Value, string Expected) Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => (Number<int>(text, NumberStyles.Integer), "a whole number"),
        TypeCode.Single => (Number<float>(text, NumberStyles.Float), "a number"),
        TypeCode.Double => (Number<double>(text, NumberStyles.Float), "a number"),
        TypeCode.Boolean => (bool.TryParse(text, out var flag) ? flag : null, "true or false"),
        TypeCode.String => (text, "a text"),
        _ => throw new NotSupportedException($"A table cannot have a column of type {type.Name}."),
    };

    /// <summary>
    /// The invariant culture reads 1.5 alike on every machine. The finite check turns away NaN,
    /// infinity and numbers too large for the type, such as 1e999.
    /// </summary>
    private static T? Number<T>(string text, NumberStyles styles)
        where T : struct, INumber<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : null;

    /// <summary>
    /// For the cells 12, abc and x, an error in the third lies at 1 + 3 + 4 = 8, each comma
    /// counting as one character.
    /// </summary>
    private sealed record Line(RowSource Source, string[] Cells)
    {
        /// <summary>An error at the character where the cell starts, which is the column that an editor shows.</summary>
        public ContentException Error(int cell, string problem) => Source.Error(problem, 1 + Cells.Take(cell).Sum(text => text.Length + 1));
    }
}
