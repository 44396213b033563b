using System.Globalization;

namespace Tarnel.Game.Savegame.Format;

/// <summary>Leaves text as it is, writes numbers in the invariant culture and records as JSON.</summary>
public sealed class EngineJsonSerializer : ISerializer
{
    public string Serialize(object? savegameData) => savegameData switch
    {
        null => throw new ArgumentNullException(nameof(savegameData)),
        string text => text,
        int or long or float or double => ((IFormattable)savegameData).ToString(null, CultureInfo.InvariantCulture),
        ValueType or IEnumerable =>
            throw new ArgumentException("savegameData is no proper type to serialize. Make sure to only serialize objects"),
        _ => SavegameJson.Write(savegameData),
    };
}
