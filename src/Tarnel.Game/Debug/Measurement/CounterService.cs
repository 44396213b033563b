/*
 * Keeps integers by name in a dictionary that is reached through the current stage, so callers
 * need no instance. The methods that change a count all end in Set, which stores nothing outside a
 * debug run. The output methods build their text through DebugOnly and are empty or silent there
 * too.
 */
namespace Tarnel.Game.Debug.Measurement;

/// <summary>Named counters, to drop into any code while hunting a fault.</summary>
public sealed class CounterService
{
    private readonly Dictionary<string, int> _measurements = [];

    private static Dictionary<string, int> Measurements => Stage.Current.Local<CounterService>()._measurements;

    public static void Reset() => Measurements.Clear();

    public static void Clear(string key) => Measurements.Remove(key);

    public static void Set(string key, int value) => DebugOnly.Run(() => Measurements[key] = value);

    /// <summary>
    /// A missing counter counts as 0: adding 3 to a new one stores 3, and TickDown on a new one
    /// stores -1.
    /// </summary>
    public static void Add(string key, int amount) => Set(key, Measurements.GetValueOrDefault(key) + amount);

    public static void Subtract(string key, int amount) => Add(key, -amount);

    public static void TickUp(string key) => Add(key, 1);

    public static void TickDown(string key) => Subtract(key, 1);

    public static string GetOutput(string key) => DebugOnly.Text(() =>
    {
        if (Measurements.TryGetValue(key, out var value))
        {
            return FormattableString.Invariant($"Counter {key}: {value}");
        }

        // Reading, unlike adding, doesn't create the counter.
        Log.Error($"Trying to get output for non-existing counter: {key}");
        return $"Counter {key}: DOES NOT EXIST";
    });

    public static void Print(string key) => DebugOnly.Print(() => GetOutput(key));

    public static void PrintAll() => DebugOnly.PrintAll("All measurements", Measurements.Keys.Select(GetOutput));
}
