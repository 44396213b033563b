/*
 * Keeps the installation's id and a journal of reports in the service database, and the conversion
 * data in memory. Initialize must run before the first tracking call, because each report carries
 * the application id from that setup; loading the conversion data does not need it. New data and
 * new reports both go through the service line, so they appear when the line runs the callback.
 */
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Attribution;

/// <summary>Counts every installation as organic and keeps the newest reports.</summary>
public sealed class LocalAttribution(ServiceDatabase database, ServiceLine line) : IAttributionSdk
{
    public const string AppLaunch = "app_launch";

    private readonly ServiceTable<string> _identity = database.Table<string>("attribution.identity");
    private readonly ServiceJournal<AttributionReport> _reports = database.Journal<AttributionReport>("attribution.reports", limit: 100);
    private readonly BehaviorSubject<string?> _conversionData = new(null);
    private AttributionSetup? _setup;

    public string InstallationId => _identity.FindOrAdd("installation", () => Guid.NewGuid().ToString());

    public IObservable<string?> ConversionData => _conversionData;

    public IReadOnlyList<AttributionReport> Reports => _reports.Entries;

    public void Initialize(AttributionSetup setup) => _setup = setup;

    public void LoadConversionData() => line.Call(OutsideService.Attribution, () => _conversionData.OnNext("""{"af_status":"Organic"}"""));

    public void TrackAppLaunch() => TrackEvent(AppLaunch, new Dictionary<string, string>());

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var setup = _setup ?? throw new InvalidOperationException("The attribution service is not initialised.");
        // Built before the line gets the call, with its own copy of the parameters, so a later
        // change to the caller's dictionary does not reach the report.
        var report = new AttributionReport(setup.ApplicationId, name, new(parameters));
        line.Call(OutsideService.Attribution, () => _reports.Append(report));
    }
}

public sealed record AttributionReport(string ApplicationId, string Name, Dictionary<string, string> Parameters);
