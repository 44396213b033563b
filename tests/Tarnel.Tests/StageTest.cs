using Tarnel.Engine.Hosting;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests;

/// <summary>
/// Base of tests that need a running stage but not the whole game. An error logged without being expected fails the test.
/// </summary>
public abstract class StageTest : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    protected StageTest()
    {
        Host = new WindowlessHost(_folder.Path, WindowlessHost.DefaultStart);
        Stage = new Stage(Host);
        Logged.Watch(Stage);
        EventBus = new RxEventBus();
    }

    protected WindowlessHost Host { get; }

    protected Stage Stage { get; }

    protected IEventBus EventBus { get; }

    protected ErrorWatch Logged { get; } = new();

    public virtual void Dispose()
    {
        Stage.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
        Logged.ThrowIfAnyUnexpected();
    }

    /// <summary>A list that fills with everything the stream gives from now on.</summary>
    protected static List<T> Record<T>(IObservable<T> stream)
    {
        var values = new List<T>();
        stream.Subscribe(values.Add);
        return values;
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step(Stage);
        }
    }

    protected void Play(TimeSpan span) => Host.Run(Stage, span);

    protected void Play(double seconds) => Play(TimeSpan.FromSeconds(seconds));
}
