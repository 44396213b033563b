namespace Tarnel.Engine;

/// <summary>Keeps a failure inside the piece of work that raised it: it is logged, and the game goes on.</summary>
public static class Guard
{
    private const int LongestValueText = 300;

    public static void Run(Action? work) => Run(work, static work => work?.Invoke());

    public static void Run<T>(T argument, Action<T> work)
    {
        try
        {
            work(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Like <see cref="Run{T}"/>, but the log names the work and the value that it was handling.</summary>
    public static void Handle<T>(T value, Action<T> work, string workName)
    {
        try
        {
            work(value);
        }
        catch (Exception exception)
        {
            Report(exception, workName, value);
        }
    }

    /// <summary>Logs a failure with the work that raised it and the value that it was handling.</summary>
    public static void Report<T>(Exception exception, string workName, T value) =>
        Log.Exception(exception, $"{exception.GetType().Name}: {exception.Message}\n  in {workName}, handling {Describe(value)}");

    private static string Describe<T>(T value)
    {
        string text;
        try
        {
            text = value?.ToString() ?? "null";
        }
        catch (Exception)
        {
            text = $"a {value!.GetType().Name} that cannot be shown";
        }

        return text.Length <= LongestValueText ? text : $"{text[..LongestValueText]}...";
    }
}
