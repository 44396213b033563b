/*
 * Takes a snapshot of the machine and the interface culture from the runtime, which later changes
 * do not alter.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnel.Engine.Hosting;

/// <summary>What the machine says about itself.</summary>
public sealed record SystemFacts(string DeviceModel, string OperatingSystem, CultureInfo Culture, int MemoryMegabytes, int ProcessorCount)
{
    /// <summary>
    /// Shifting by 20 turns bytes into whole mebibytes, rounded down: 8,589,934,592 gives 8192.
    /// </summary>
    public static SystemFacts OfThisMachine() => new(
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        CultureInfo.CurrentUICulture,
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        Environment.ProcessorCount);
}
