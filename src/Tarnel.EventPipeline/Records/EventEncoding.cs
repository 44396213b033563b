using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.EventPipeline.Payloads;

namespace Tarnel.EventPipeline.Records;

/// <summary>A record's two forms: plain JSON for the hub, and for the cache the same with a "$type" tag that starts every object.</summary>
public sealed class EventEncoding
{
    private const string TagMember = "$type";
    private const string RecordTag = "Framework.DataPlatform.EventHub.EventDto, DataPlatform";

    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        FloatParseHandling = FloatParseHandling.Decimal,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    private readonly JsonSerializer _serializer = JsonSerializer.Create(Settings);

    // The only classes that a cache line can name. A tag is never resolved in any other way.
    private readonly Dictionary<Type, string> _payloadTags = new (string Group, Type Type)[]
    {
        ("Ads", typeof(AdWatchedPayload)),
        ("Economy", typeof(PremiumCurrencyGainedPayload)),
        ("Economy", typeof(PremiumCurrencySpentPayload)),
        ("Economy", typeof(ShopOpenedPayload)),
        ("Iap", typeof(IapPurchaseSucceededPayload)),
        ("Iap", typeof(IapPurchaseCancelledPayload)),
        ("Lifetime", typeof(AttributionPayload)),
        ("Session", typeof(SessionStartPayload)),
    }.ToDictionary(kind => kind.Type, kind => $"Framework.DataPlatform.EventPayloads.{kind.Group}.{kind.Type.Name}, DataPlatform");

    public static string ToWire(EventDto dto) => JsonConvert.SerializeObject(dto, Settings);

    /// <summary>Lets the cache hold a payload class of the host's own.</summary>
    public void Allow(Type payloadType) =>
        _payloadTags.TryAdd(payloadType, $"{payloadType.FullName}, {payloadType.Assembly.GetName().Name}");

    public string ToCacheLine(EventDto dto)
    {
        var record = JObject.FromObject(dto, _serializer);
        record.AddFirst(new JProperty(TagMember, RecordTag));
        ((JObject)record[nameof(EventDto.Payload)]!).AddFirst(new JProperty(TagMember, _payloadTags[dto.Payload.GetType()]));
        return record.ToString(Formatting.None);
    }

    /// <exception cref="JsonException">The line is malformed, or its tags name no known class.</exception>
    public EventDto FromCacheLine(string line)
    {
        if (JsonConvert.DeserializeObject<JToken>(line, Settings) is not JObject record
            || record[TagMember]?.ToString() != RecordTag
            || record[nameof(EventDto.EventId)]?.Type != JTokenType.String
            || record[nameof(EventDto.Payload)] is not JObject payload
            || _payloadTags.FirstOrDefault(known => known.Value == payload[TagMember]?.ToString()).Key is not { } payloadType)
        {
            throw new JsonException("The line is no record of a known kind.");
        }

        record.Remove(nameof(EventDto.Payload));
        var dto =
            new EventDto { EventId = "", EventName = "", Payload = (IDataPlatformPayload)payload.ToObject(payloadType, _serializer)! };
        using var members = record.CreateReader();
        _serializer.Populate(members, dto);
        return dto;
    }
}
