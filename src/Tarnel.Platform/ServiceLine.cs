using System.Reactive.Concurrency;

namespace Tarnel.Platform;

/// <summary>Carries a call to a stand-in: the answer comes once, on a later frame, or never while the service is silent.</summary>
public sealed class ServiceLine(PlatformContext context, ServiceSwitchboard switchboard)
{
    public void Call(OutsideService service, Action answer, Action? fail = null) => NextFrame(() =>
    {
        switch (switchboard.ModeOf(service))
        {
            case ServiceMode.Ok:
                answer();
                break;
            case ServiceMode.Fail:
                fail?.Invoke();
                break;
        }
    });

    /// <summary>For work that a client library does by itself, with or without its service.</summary>
    public void NextFrame(Action action) => context.Scheduler.Schedule(TimeSpan.Zero, action);
}
