/*
 * Serves rows from _collections and passes changes on to ServiceFile. Change updates memory at
 * once and notes the new value in _unwritten, which a thread-pool job later takes as one batch and
 * writes in one transaction. _collections has no lock, so tables must be used from one thread;
 * _unwritten and _writeQueued are shared with the worker under _unwrittenGate. A failed write is
 * kept for the next attempt, and its message waits in _writeFailure until Change or Dispose
 * reports it on the caller's thread.
 */
using Microsoft.Data.Sqlite;

namespace Tarnel.Platform.Storage;

/// <summary>
/// The state of all stand-ins. It is read once and served from memory; changes reach the file from a worker thread, so that no frame
/// waits for the disk. A damaged file is set aside; with a locked one the stand-ins work from memory for this run.
/// </summary>
public sealed class ServiceDatabase : IDisposable
{
    public const string FileName = "services.db";

    private readonly PlatformContext _context;
    private readonly ServiceFile _file;
    private readonly bool _persists;
    private readonly Dictionary<string, SortedDictionary<string, string>> _collections = [];
    private readonly Lock _unwrittenGate = new();
    /// <summary>
    /// Held for a whole write, so batches reach the file in the order they were taken. Where both
    /// locks are needed this one is taken first; the reverse order could deadlock.
    /// </summary>
    private readonly Lock _fileGate = new();
    /// <summary>
    /// A null value stands for a deletion. A later change to the same row replaces the earlier one,
    /// so the newest value is what gets written.
    /// </summary>
    private readonly Dictionary<RowKey, string?> _unwritten = [];
    private bool _writeQueued;
    private volatile string? _writeFailure;
    private bool _writeFailureReported;

    public ServiceDatabase(PlatformContext context)
    {
        _context = context;
        _file = new ServiceFile(context.PathOf(FileName));
        _persists = TryLoad();
    }

    public ServiceTable<T> Table<T>(string name) => new(this, name);

    public ServiceJournal<T> Journal<T>(string name, int limit) => new(Table<T>(name), limit);

    public void Dispose()
    {
        // Waits for a running write through _fileGate, then writes what is left on the calling
        // thread.
        WriteChanges();
        ReportWriteFailure();
    }

    internal SortedDictionary<string, string> RowsOf(string collection)
    {
        if (!_collections.TryGetValue(collection, out var rows))
        {
            _collections[collection] = rows = new(StringComparer.Ordinal);
        }

        return rows;
    }

    internal void Change(RowKey row, string? value)
    {
        var rows = RowsOf(row.Collection);
        // Equal text costs no write. Removing an absent row ends here too, since both sides are
        // null.
        if (rows.GetValueOrDefault(row.Key) == value)
        {
            return;
        }

        if (value is null)
        {
            rows.Remove(row.Key);
        }
        else
        {
            rows[row.Key] = value;
        }

        if (_persists)
        {
            QueueWrite(row, value);
            ReportWriteFailure();
        }
    }

    private bool TryLoad()
    {
        try
        {
            try
            {
                // ReadAll returns a complete list before the first row is stored, so damage found
                // halfway through leaves the collections empty.
                _file.ReadAll().ForEach(row => RowsOf(row.Key.Collection)[row.Key.Key] = row.Value);
            }
            catch (Exception e) when (ServiceFile.IsDamage(e))
            {
                _context.Warn($"{FileName} is damaged and is set aside: {e.Message}");
                // Loading then still succeeds with no rows, and the next opening creates a new
                // file. If the move fails, the outer handler takes over.
                _file.SetAside();
            }

            return true;
        }
        catch (Exception e) when (e is SqliteException || e.IsFileError())
        {
            _context.Warn($"{FileName} cannot be used; outside services keep nothing in this run: {e.Message}");
            // Turns writing off for the whole run, so a file that could not be read is not
            // overwritten with partial state.
            return false;
        }
    }

    private void QueueWrite(RowKey row, string? value)
    {
        lock (_unwrittenGate)
        {
            _unwritten[row] = value;
            if (!_writeQueued)
            {
                // One waiting job is enough for any number of changes, because it takes all that
                // have gathered by the time it runs.
                _writeQueued = ThreadPool.UnsafeQueueUserWorkItem(_ => WriteChanges(), null);
            }
        }
    }

    private void WriteChanges()
    {
        lock (_fileGate)
        {
            Dictionary<RowKey, string?> changes;
            lock (_unwrittenGate)
            {
                changes = new(_unwritten);
                _unwritten.Clear();
                // Cleared before the file is written, so a change that arrives during the write
                // queues a job of its own.
                _writeQueued = false;
            }

            try
            {
                if (changes.Count > 0)
                {
                    _file.Write(changes);
                }
            }
            catch (Exception e) when (e is SqliteException || e.IsFileError())
            {
                _writeFailure = e.Message;
                KeepForNextWrite(changes);
            }
        }
    }

    private void KeepForNextWrite(Dictionary<RowKey, string?> changes)
    {
        lock (_unwrittenGate)
        {
            foreach (var (row, value) in changes)
            {
                // A value changed during the failed write is newer and must win, so the older one
                // is added only where the row has no entry. No job is queued here; the next change
                // or Dispose tries again.
                _unwritten.TryAdd(row, value);
            }
        }
    }

    private void ReportWriteFailure()
    {
        if (_writeFailure is { } failure && !_writeFailureReported)
        {
            _writeFailureReported = true;
            _context.Warn($"{FileName} could not be written: {failure}");
        }
    }
}
