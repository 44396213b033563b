/*
 * Checks how AttributionMetadata derives its organic flag from the conversion data of the
 * attribution service. The test class is itself the service handed to the metadata, so a test
 * pushes JSON through `_conversionData` and reads the flag straight after each push.
 */
using Tarnel.Game.Telemetry.Analytics.Pipeline;
using Tarnel.Platform.Attribution;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class AttributionMetadataTests : StageTest, IAttributionSdk
{
    private readonly ReactiveProperty<string?> _conversionData = new(null);

    public string InstallationId => "installation";

    public IObservable<string?> ConversionData => _conversionData;

    /// <summary>Only the exact word counts as organic; each new answer of the service decides afresh.</summary>
    [Theory]
    [InlineData("""{"af_status":"Organic"}""", true)]
    [InlineData("""{"af_status":"organic"}""", false)]
    [InlineData("""{"af_status":"Non-organic"}""", false)]
    [InlineData("""{"media_source":"Organic"}""", false)]
    public void An_installation_is_organic_only_by_its_exact_status(string data, bool isOrganic)
    {
        using var metadata = new AttributionMetadata(this);
        // Before any answer Organic is null, a third state beside true and false, while the id can
        // already be read.
        Assert.Equal((null, "installation"), (metadata.Organic, metadata.Id));

        _conversionData.Value = data;
        Assert.Equal(isOrganic, metadata.Organic);

        // The second answer always calls for the opposite flag, so a flag that kept its first
        // value would fail here.
        _conversionData.Value = isOrganic ? """{"af_status":"Non-organic"}""" : """{"af_status":"Organic"}""";
        Assert.Equal(!isOrganic, metadata.Organic);
    }

    /// <summary>
    /// The metadata has no business with this and the following methods; a call would fail the test
    /// by its exception.
    /// </summary>
    void IAttributionSdk.Initialize(AttributionSetup setup) => throw new NotSupportedException();

    void IAttributionSdk.LoadConversionData() => throw new NotSupportedException();

    void IAttributionSdk.TrackAppLaunch() => throw new NotSupportedException();

    void IAttributionSdk.TrackEvent(string name, IReadOnlyDictionary<string, string> parameters) => throw new NotSupportedException();
}
