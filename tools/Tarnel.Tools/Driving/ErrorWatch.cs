namespace Tarnel.Tools.Driving;

/// <summary>Collects what a run logs, and turns an error that nobody expected into a failure.</summary>
public sealed class ErrorWatch
{
    private readonly List<string> _expected = [];
    private readonly List<LogEntry> _entries = [];
    private readonly HashSet<LogEntry> _allowed = new(ReferenceEqualityComparer.Instance);
    private int _checked;
    private bool _isExpecting;

    public IReadOnlyList<LogEntry> Entries => _entries;

    public IEnumerable<LogEntry> Errors => _entries.Where(entry => entry.Severity == LogSeverity.Error);

    public void Watch(Stage stage) => stage.LogEntries.Subscribe(entry =>
    {
        _entries.Add(entry);
        if (_isExpecting && !entry.Message.StartsWith(GuardedSubscriptions.EndedPrefix, StringComparison.Ordinal))
        {
            _allowed.Add(entry);
        }
    });

    /// <summary>Allows errors that contain the given text.</summary>
    public void Expect(string text) => _expected.Add(text);

    /// <summary>
    /// Allows the errors that are logged while <paramref name="act"/> runs, but for a stream that one of them ends: an error never
    /// silences a feature.
    /// </summary>
    public void ExpectDuring(Action act)
    {
        _isExpecting = true;
        try
        {
            act();
        }
        finally
        {
            _isExpecting = false;
        }
    }

    /// <summary>Drops the entries so far, for long runs.</summary>
    public void Forget()
    {
        ThrowIfAnyUnexpected();
        _entries.Clear();
        _allowed.Clear();
        _checked = 0;
    }

    public void ThrowIfAnyUnexpected()
    {
        var unexpected = _entries.Skip(_checked).Where(IsUnexpected).Select(entry => entry.ToString()).Distinct().Take(3).ToList();
        _checked = _entries.Count;
        if (unexpected.Count > 0)
        {
            throw new DriveException($"The game logged an error:\n{string.Join('\n', unexpected)}");
        }
    }

    private bool IsUnexpected(LogEntry entry) => entry.Severity == LogSeverity.Error
        && !_allowed.Contains(entry)
        && !_expected.Exists(text => entry.ToString().Contains(text, StringComparison.Ordinal));
}
