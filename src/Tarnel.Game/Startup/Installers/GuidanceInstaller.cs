using Autofac;
using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.Startup.Installers;

/// <summary>Binds what the tutorials of all scenes share.</summary>
public static class GuidanceInstaller
{
    public static void Install(ContainerBuilder builder) => builder.Single<TutorialRecords>();
}
