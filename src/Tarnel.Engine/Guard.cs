namespace Tarnel.Engine;

/// <summary>Keeps a failure inside the piece of work that raised it: it is logged, and the game goes on.</summary>
public static class Guard
{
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
}
