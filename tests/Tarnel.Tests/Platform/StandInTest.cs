using Autofac;
using Tarnel.Game.Startup.Installers;
using Tarnel.Platform;

namespace Tarnel.Tests.Platform;

/// <summary>Base of tests that use the stand-ins as the game binds them.</summary>
public abstract class StandInTest : StageTest
{
    private IContainer? _container;

    protected ServiceSwitchboard Switchboard => Stage.Local<ServiceSwitchboard>();

    public override void Dispose()
    {
        Restart();
        base.Dispose();
    }

    protected T Get<T>()
        where T : notnull => (_container ??= Build()).Resolve<T>();

    /// <summary>Ends all services; the next <see cref="Get{T}"/> starts them again over the same files.</summary>
    protected void Restart()
    {
        _container?.Dispose();
        _container = null;
    }

    private IContainer Build()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(Stage.Scheduler).AsImplementedInterfaces().ExternallyOwned();
        PlatformInstaller.Install(builder);
        return builder.Build();
    }
}
