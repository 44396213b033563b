/*
 * Turns payloads into numbered, metadata-stamped records and hands them to the cache, which starts
 * a send for each one that is not already on its way. Sending is attempted after an enqueue and
 * whenever readiness turns true, so events gathered offline leave without waiting for a new one.
 * The readiness flag and the sequence number have no lock, as they rely on everything running on
 * the scheduler's one thread.
 */
using Tarnel.EventPipeline.Hub;
using Tarnel.EventPipeline.Metadata;
using Tarnel.EventPipeline.Payloads;
using Tarnel.EventPipeline.Records;
using Tarnel.EventPipeline.Retries;

namespace Tarnel.EventPipeline.Queueing;

/// <summary>Caches each event at once, and sends the cache whenever the hub is available and the metadata complete.</summary>
public sealed class DataPlatformEventQueue : IEventQueue
{
    private readonly IMetadataModel _metadata;
    private readonly IDataPlatformLogger _logger;
    private readonly PipelinePreferencesManager _preferences;
    private readonly EventEncoding _encoding = new();
    private readonly EventHubClient _client;
    private readonly EventCache _cache;
    private readonly CompositeDisposable _owned;
    private bool _canSendMessages;

    public DataPlatformEventQueue(
        string dataPlatformUrl, DataPlatformConfig config, IMetadataModel metadata, IObservable<bool> clientIsOnline, PipelineHost host)
    {
        _metadata = metadata;
        _logger = host.Logger;
        _preferences = new PipelinePreferencesManager(host.Preferences);
        _client = new EventHubClient(dataPlatformUrl, clientIsOnline, new RetryExponential(config), host);
        _cache = new EventCache(Path.Combine(host.DataFolder, config.EventCacheFileName), _encoding, host);
        // CombineLatest stays silent until both sides have produced a value, so nothing is sent
        // before then.
        var canSend = _client.Available.CombineLatest(metadata.Complete, (available, complete) => available && complete);
        var lateCheck = Observable.Timer(TimeSpan.FromSeconds(config.MetadataCheckIntervalSeconds), host.Scheduler);
        // Disposal follows this order: the subscriptions end first, and the cache goes last,
        // writing out any rewrite still pending.
        _owned =
        [
            canSend.DistinctUntilChanged().Subscribe(_logger, "the readiness to send", OnCanSendChanged),
            lateCheck.Subscribe(_logger, "the late check of the metadata", _ => metadata.CheckComplete()),
            _client,
            _cache,
        ];
    }

    /// <summary>
    /// Must come before the first event of the type, since caching an unknown type throws and a
    /// cached line with an unknown tag is dropped.
    /// </summary>
    public void AllowPayload(Type payloadType) => _encoding.Allow(payloadType);

    public void Enqueue(IDataPlatformPayload payload, DateTimeOffset eventTime)
    {
        // The increment is stored at once, while the event gets the old value: with 7 stored, the
        // event takes 7 and 8 is kept.
        var dto = EventDto.Create(eventTime, payload, _preferences.SequenceNumber++);
        _metadata.Populate(dto);
        _logger.Debug("Caching {0} event with content: {1}", dto.EventName, new LoggedJson(dto));
        _cache.Add(dto);

        // If this check triggers a send through OnCanSendChanged, the pass below does not repeat
        // it, because the cache skips events in progress.
        var missing = _metadata.CheckComplete();
        if (_canSendMessages)
        {
            _cache.ProcessEvents(SendMessage);
        }

        if (missing.Count > 0)
        {
            _logger.Debug("Incomplete essential metadata: " + string.Join(", ", missing));
        }
    }

    public void Dispose() => _owned.Dispose();

    private void OnCanSendChanged(bool canSend)
    {
        _canSendMessages = canSend;
        if (canSend)
        {
            _cache.ProcessEvents(SendMessage);
        }
    }

    private IObservable<Unit> SendMessage(EventDto dto)
    {
        _logger.Debug("Sending {0} event with content: {1}", dto.EventName, new LoggedJson(dto));
        // Runs at each attempt, as the event may have been cached with incomplete metadata; if the
        // send fails, the cache stores the updated record.
        _metadata.UpdateEssential(dto);
        return _client.SendMessage(dto).Select(_ =>
        {
            if (dto.Payload is AttributionPayload)
            {
                _preferences.AttributionDataSent = true;
            }

            return Unit.Default;
        });
    }
}
