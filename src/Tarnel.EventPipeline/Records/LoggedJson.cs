using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Tarnel.EventPipeline.Records;

/// <summary>A value for the log. It becomes indented JSON only if the line is really written, and device ids are masked.</summary>
internal sealed partial class LoggedJson(object value)
{
    /// <summary>The host may log in with its device id, which makes that a secret.</summary>
    public static string Mask(string json) => DeviceIds().Replace(json, "$1********");

    public override string ToString() => Mask(JsonConvert.SerializeObject(value, Formatting.Indented));

    [GeneratedRegex("""("(?:DeviceId|GooglePlayId|AppleGameCenterId)":\s*")[^"]*""")]
    private static partial Regex DeviceIds();
}
