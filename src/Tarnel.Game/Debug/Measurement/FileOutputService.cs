using System.Text;

namespace Tarnel.Game.Debug.Measurement;

/// <summary>Writes text files into the data folder, in a debug run only.</summary>
public static class FileOutputService
{
    /// <summary>A scratch pad that <see cref="PrintLog"/> writes out.</summary>
    public static StringBuilder Log => Stage.Current.Local<Scratch>().Text;

    public static void PrintToFile(string content, string filename, bool printFilePathToLog) =>
        Write(filename, printFilePathToLog, path => File.WriteAllText(path, content));

    public static void AppendToFile(string content, string filename, bool printFilePathToLog) =>
        Write(filename, printFilePathToLog, path => File.AppendAllText(path, content));

    public static void PrintLog() => PrintToFile(Log.ToString(), "stringOutput.txt", printFilePathToLog: true);

    /// <summary>One line for each item, the same in every culture.</summary>
    public static string Lines<T>(IEnumerable<T> items, Func<T, FormattableString> line) =>
        string.Concat(items.Select(item => FormattableString.Invariant(line(item)) + "\n"));

    private static void Write(string filename, bool logPath, Action<string> write)
    {
        if (!Stage.Current.IsDebug)
        {
            return;
        }

        var path = Path.Combine(Stage.Current.DataFolder, filename);
        if (logPath)
        {
            Engine.Log.Info(path);
        }

        write(path);
    }

    private sealed class Scratch
    {
        public StringBuilder Text { get; } = new();
    }
}
