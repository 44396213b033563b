/*
 * Parses the attribution service's conversion data as it arrives and keeps whether the
 * installation was organic.
 */
using Newtonsoft.Json.Linq;
using Tarnel.EventPipeline.Metadata;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Platform.Attribution;

namespace Tarnel.Game.Telemetry.Analytics.Pipeline;

/// <summary>Tells the pipeline where the installation came from, once the attribution service has said so.</summary>
public sealed class AttributionMetadata : AbstractDisposable, IAttributionMetadata
{
    private readonly IAttributionSdk _sdk;

    public AttributionMetadata(IAttributionSdk sdk)
    {
        _sdk = sdk;
        sdk.ConversionData.IfNotNull()
            .Subscribe(data =>
            {
                ZelLogger.Debug("Attribution data received: {0}", data);
                Organic = JObject.Parse(data)["af_status"]?.ToString() == "Organic";
            })
            .AddTo(Disposer);
    }

    /// <summary>
    /// Null means that no conversion data has been parsed yet. Once it has, a missing status or one
    /// other than exactly "Organic" gives false, not null.
    /// </summary>
    public bool? Organic { get; private set; }

    public string Id => _sdk.InstallationId;
}
