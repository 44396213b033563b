/*
 * Appends entries to a table under rising numbers and drops the lowest ones beyond the limit.
 */
using System.Globalization;

namespace Tarnel.Platform.Storage;

/// <summary>The newest records of one kind, oldest first.</summary>
public sealed class ServiceJournal<T>(ServiceTable<T> table, int limit)
{
    public IReadOnlyList<T> Entries => table.Values;

    public void Append(T entry)
    {
        // Continues from the highest key, or from 0 in an empty table. The padding to twelve
        // digits keeps ordinal order numeric; unpadded, "10" would sort before "9".
        var next = long.TryParse(table.Keys.LastOrDefault(), CultureInfo.InvariantCulture, out var last) ? last + 1 : 0;
        table.Put(next.ToString("D12", CultureInfo.InvariantCulture), entry);
        while (table.Keys.Count > limit)
        {
            table.Remove(table.Keys.First());
        }
    }
}
