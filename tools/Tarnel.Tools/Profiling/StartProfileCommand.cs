using System.CommandLine;
using System.Globalization;
using Tarnel.Tools.Bench;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tools.Profiling;

/// <summary>
/// Records the generic code that a start of the window compiles at run time, into the profile that the release build hands to the
/// ahead compiler. That compiler makes the code of a generic over value types only where it sees it named, and most of what the
/// reactive library runs is reached through virtual calls that it cannot follow: without the profile a start compiled thousands
/// of such methods while the player waited.
/// </summary>
public sealed class StartProfileCommand : IDevCommand
{
    /// <summary>The frames after the first save that the profile takes in too: the factory's first seconds on screen.</summary>
    private static readonly TimeSpan Played = TimeSpan.FromSeconds(5);

    public static string ProfilePath => Repository.PathOf("src/Tarnel.Desktop/start.mibc");

    public Command Describe()
    {
        var command = new Command("profile", "Records the generic code that a start compiles, for the release build to compile ahead.");
        command.SetAction(_ =>
        {
            using var folder = new TemporaryFolder();
            var trace = folder.PathOf("start.nettrace");
            Record(trace);
            var methods = CompiledMethods.Read(trace);
            var named = ProfileWriter.Write(methods, ProfilePath);
            Console.WriteLine($"{named} of the {methods.Count} generic methods that the start compiled are in {ProfilePath}.");
        });
        return command;
    }

    private static void Record(string trace)
    {
        using var folder = new TemporaryFolder();
        WindowBenchmark.PrepareFullFactory(folder);
        using var desktop = new VirtualDesktop();
        var environment = new Dictionary<string, string?>
        {
            // Without the code made ahead the start compiles all that it runs, and so names it, whatever the present profile holds.
            ["DOTNET_ReadyToRun"] = "0",
            ["DOTNET_EnableEventPipe"] = "1",
            ["DOTNET_EventPipeOutputPath"] = trace,
            ["DOTNET_EventPipeConfig"] = string.Create(CultureInfo.InvariantCulture,
                $"Microsoft-Windows-DotNETRuntime:0x{(long)CompiledMethods.Keywords:X}:5"),
        };
        using var game = WindowBenchmark.Start(desktop, folder, environment, out _);
        Thread.Sleep(Played);
        desktop.CloseWindow(game);
        game.WaitForExit();
    }
}
