using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarnel.Tests;

/// <summary>Some of the game's numbers follow the machine's culture; the tests expect the same texts on every machine.</summary>
internal static class PinnedCulture
{
    [ModuleInitializer]
    public static void Pin() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
