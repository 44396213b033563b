using System.Reactive.Concurrency;
using Newtonsoft.Json;
using Tarnel.EventPipeline.Records;

namespace Tarnel.EventPipeline.Queueing;

/// <summary>Holds every event until the hub has accepted it, across runs. File trouble is logged and never reaches the caller.</summary>
public sealed class EventCache(string cachePath, EventEncoding encoding, PipelineHost host) : IDisposable
{
    // One gate for every cache of the process, around each use of a cache file.
    private static readonly Lock CacheGate = new();

    private readonly EventCacheFile _file = new(cachePath);
    private readonly OrderedDictionary<string, (EventDto Dto, string Line)> _events = [];
    private readonly HashSet<string> _inProgress = [];
    private IDisposable? _pendingWrite;
    private bool _isLoaded;

    public void Add(EventDto dto)
    {
        Load();
        _events[dto.EventId] = (dto, encoding.ToCacheLine(dto));
        Write();
    }

    /// <summary>
    /// Starts <paramref name="send"/> for each event that is not already on its way. One that fails stays for the next pass.
    /// </summary>
    public void ProcessEvents(Func<EventDto, IObservable<Unit>> send)
    {
        Load();
        foreach (var dto in _events.Values.Select(entry => entry.Dto).Where(dto => _inProgress.Add(dto.EventId)).ToList())
        {
            send(dto).Subscribe(_ => OnAccepted(dto), _ => OnFailed(dto));
        }
    }

    public void Dispose()
    {
        if (_pendingWrite is not null)
        {
            Write();
        }
    }

    private void OnAccepted(EventDto dto)
    {
        host.Logger.Debug("Deleting {0} event with ID {1} from cache", dto.EventName, dto.EventId);
        _events.Remove(dto.EventId);
        Finish(dto);
    }

    private void OnFailed(EventDto dto)
    {
        _events[dto.EventId] = (dto, encoding.ToCacheLine(dto));
        Finish(dto);
    }

    // After a long time offline hundreds of answers come in one frame; they share one rewrite.
    private void Finish(EventDto dto)
    {
        _inProgress.Remove(dto.EventId);
        _pendingWrite ??= host.Scheduler.Schedule(TimeSpan.Zero, Write);
    }

    private void Load()
    {
        if (!_isLoaded)
        {
            UseFile(() =>
            {
                Array.ForEach(_file.ReadLines(), LoadLine);
                _isLoaded = true;
            });
        }
    }

    private void LoadLine(string line)
    {
        try
        {
            var dto = encoding.FromCacheLine(line);
            _events.Add(dto.EventId, (dto, line));
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException or OverflowException)
        {
            const string Message = "Error encountered when deserializing event from cache, possible data corruption. Event: {0}";
            host.Logger.Critical(Message, failure, LoggedJson.Mask(line));
            _pendingWrite ??= host.Scheduler.Schedule(TimeSpan.Zero, Write);
        }
    }

    private void Write()
    {
        _pendingWrite?.Dispose();
        _pendingWrite = null;

        // A file that could not be read may still hold events, so it is not overwritten.
        if (_isLoaded)
        {
            UseFile(() => _file.WriteLines([.. _events.Values.Select(entry => entry.Line)]));
        }
    }

    private void UseFile(Action action)
    {
        try
        {
            lock (CacheGate)
            {
                action();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            host.Logger.Error("The event cache could not be used.", failure);
        }
    }
}
