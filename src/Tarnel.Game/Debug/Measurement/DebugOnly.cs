namespace Tarnel.Game.Debug.Measurement;

/// <summary>Keeps a measurement that was left in the code from doing anything in a player's run.</summary>
internal static class DebugOnly
{
    public static void Run(Action work)
    {
        if (Stage.Current.IsDebug)
        {
            work();
        }
    }

    public static string Text(Func<string> text) => Stage.Current.IsDebug ? text() : "";

    public static void Print(Func<string> text) => Run(() => Log.Info(text()));

    public static void PrintAll(string heading, IEnumerable<string> lines) =>
        Print(() => $"{heading}: \n{string.Concat(lines.Select(line => line + "\n"))}");
}
