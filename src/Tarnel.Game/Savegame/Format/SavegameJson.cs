using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Savegame.Format;

/// <summary>
/// The JSON rules of all savegame records: compact, members by their exact names, unknown members ignored, and missing or null
/// ones left at their defaults. Migrated savegames depend on the last two.
/// </summary>
public static class SavegameJson
{
    private static readonly JsonSerializerOptions Lenient = new()
    {
        // The default escapes the plus signs of Base64, and the check value is over the text as it stands in the file.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOverNull } },
    };

    private static readonly Dictionary<string, double> NearestNumbers = new()
    {
        ["NaN"] = 0,
        ["Infinity"] = double.MaxValue,
        ["-Infinity"] = double.MinValue,
    };

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Lenient);

    /// <summary>
    /// Works out how the records of a savegame file are read and written, which takes a start a good part of a second when the
    /// first load has to.
    /// </summary>
    public static void PrepareAhead()
    {
        // Until the rules are fixed, what they work out is not kept.
        Lenient.MakeReadOnly();
        _ = Lenient.GetTypeInfo(typeof(SavegameDto));
        _ = Lenient.GetTypeInfo(typeof(PayloadSavegameData));
    }

    /// <summary>JSON has no NaN or infinity. One such field must not cost the save, so it is reported and stored as a number.</summary>
    public static string Write(object record)
    {
        var json = JsonSerializer.Serialize(record, Lenient);
        if (!NearestNumbers.Keys.Any(name => json.Contains($":\"{name}\"", StringComparison.Ordinal)))
        {
            return json;
        }

        var tree = JsonNode.Parse(json)!;
        foreach (var field in Leaves(tree).ToList())
        {
            if (field.TryGetValue<string>(out var name) && NearestNumbers.TryGetValue(name, out var number))
            {
                Log.Error(FormattableString.Invariant($"The savegame field {field.GetPath()} is {name} and is saved as {number}"));
                field.ReplaceWith(number);
            }
        }

        return tree.ToJsonString(Lenient);
    }

    private static IEnumerable<JsonValue> Leaves(JsonNode? node) => node switch
    {
        JsonObject record => record.SelectMany(member => Leaves(member.Value)),
        JsonArray list => list.SelectMany(Leaves),
        JsonValue value => [value],
        _ => [],
    };

    private static void KeepDefaultsOverNull(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(property => !property.PropertyType.IsValueType))
        {
            var set = property.Set;
            property.Set = (record, value) =>
            {
                if (value is not null)
                {
                    set?.Invoke(record, value);
                }
            };
        }
    }
}
