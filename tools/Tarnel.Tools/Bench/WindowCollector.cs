using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tarnel.Tools.Bench;

/// <summary>
/// The garbage collector's settings of the window's build. The tools collect in their own way, for throughput; the bench measures
/// the window's pauses, so it runs under the window's settings, read from its build rather than repeated here.
/// </summary>
internal static class WindowCollector
{
    private const string Prefix = "System.GC.";

    /// <summary>
    /// Runs this command again in a process that collects as the window does, unless this one already does.
    /// </summary>
    /// <returns>The exit code of that run, or null if this process already collects as the window does.</returns>
    public static int? RunAsWindow()
    {
        var here = AppContext.BaseDirectory;
        var own = JsonNode.Parse(File.ReadAllText(Path.Combine(here, "Tarnel.Tools.runtimeconfig.json")))!;
        var window = Settings(JsonNode.Parse(File.ReadAllText(WindowConfig(here)))!);
        var properties = own["runtimeOptions"]!["configProperties"]!.AsObject();
        if (Settings(own).Keys.All(name => window.ContainsKey(name) || AppContext.GetData(name) is null)
            && window.All(pair => string.Equals(AppContext.GetData(pair.Key)?.ToString(), pair.Value, StringComparison.OrdinalIgnoreCase)))
        {
            return null;
        }

        foreach (var name in Settings(own).Keys)
        {
            properties.Remove(name);
        }

        foreach (var (name, value) in window)
        {
            properties[name] = JsonNode.Parse(value);
        }

        var config = Path.Combine(here, "Tarnel.Tools.bench.runtimeconfig.json");
        File.WriteAllText(config, own.ToJsonString());
        var arguments = Environment.GetCommandLineArgs();
        using var run = Process.Start(new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", config, .. arguments]))!;
        run.WaitForExit();
        return run.ExitCode;
    }

    /// <summary>The window's own build, which <c>./play</c> runs, or else the copy beside the tools.</summary>
    private static string WindowConfig(string here)
    {
        var directory = new DirectoryInfo(here);
        var own = Path.Combine(directory.Parent!.Parent!.FullName, "Tarnel.Desktop", directory.Name, "Tarnel.Desktop.runtimeconfig.json");
        return File.Exists(own) ? own : Path.Combine(here, "Tarnel.Desktop.runtimeconfig.json");
    }

    private static Dictionary<string, string> Settings(JsonNode config) =>
        config["runtimeOptions"]!["configProperties"]!.AsObject()
            .Where(pair => pair.Key.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(pair => pair.Key, pair => pair.Value!.ToJsonString());
}
