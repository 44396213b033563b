using System.Reflection;
using Autofac;
using Autofac.Builder;
using Autofac.Core;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Startup.Installers;

/// <summary>The binding forms that the installers share.</summary>
public static class Bindings
{
    /// <summary>One instance for the run, known by its class and all its interfaces.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> Single<T>(this ContainerBuilder builder)
        where T : notnull =>
        builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().WithParameters(LoggerOf(typeof(T))).SingleInstance();

    /// <summary>One instance for the run of every class that derives from <typeparamref name="TBase"/>.</summary>
    public static void SingleOfEach<TBase>(this ContainerBuilder builder)
    {
        foreach (var type in Kinds<TBase>.All)
        {
            builder.RegisterType(type).AsSelf().AsImplementedInterfaces().WithParameters(LoggerOf(type)).SingleInstance();
        }
    }

    /// <summary>One instance in each scene that asks for it, of every class that derives from <typeparamref name="TBase"/>.</summary>
    public static void PerSceneOfEach<TBase>(this ContainerBuilder builder)
    {
        foreach (var type in Kinds<TBase>.All)
        {
            builder.RegisterType(type).WithParameters(LoggerOf(type)).InstancePerLifetimeScope();
        }
    }

    /// <summary>One instance in each scene that asks for it.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> PerScene<T>(
        this ContainerBuilder builder)
        where T : notnull =>
        builder.RegisterType<T>().AsSelf().WithParameters(LoggerOf(typeof(T))).InstancePerLifetimeScope();

    private static Parameter[] LoggerOf(Type consumer) => consumer.GetCustomAttribute<LogCategoryAttribute>() is { } attribute
        ?
        [
            new ResolvedParameter(
                (parameter, _) => parameter.ParameterType == typeof(ILogger),
                (_, context) => context.Resolve<ILoggerFactory>().CreateLogger(attribute.Category)),
        ]
        : [];

    /// <summary>Listed once, for every kind: the runtime makes the list anew on each call.</summary>
    private static readonly Type[] ConcreteTypes =
        [.. typeof(Bindings).Assembly.GetExportedTypes().Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false })];

    /// <summary>
    /// Lists the game's classes, which takes a while in an assembly this large, so that the installers find the list made; and
    /// reads once what binding them asks of each class, its interfaces, log category and constructors, and binds one class of its
    /// own, so that the runtime has all that at hand when the start binds the game's classes. For a start to do on another core.
    /// </summary>
    public static void ListAhead()
    {
        // The start waits for the list, so the container's rehearsal goes beside it.
        var rehearsal = Task.Run(Rehearse);
        var types = ConcreteTypes;

        // Binding waits for the last class to be loaded, so several threads load them, each every fourth.
        Parallel.For(0, Stretches, new ParallelOptions { MaxDegreeOfParallelism = Stretches }, stretch =>
        {
            for (var i = stretch; i < types.Length; i += Stretches)
            {
                var type = types[i];
                _ = type.GetInterfaces();
                _ = type.GetCustomAttribute<LogCategoryAttribute>();
                foreach (var constructor in type.GetConstructors())
                {
                    _ = constructor.GetParameters();
                }
            }
        });
        rehearsal.GetAwaiter().GetResult();
    }

    private const int Stretches = 4;

    private static void Rehearse()
    {
        var builder = new ContainerBuilder();
        builder.Single<Rehearsal>();
        using var container = builder.Build();
        _ = container.Resolve<Rehearsal>();
    }

    /// <summary>Found once a process, in an order that does not depend on the compiler.</summary>
    private static class Kinds<TBase>
    {
        public static readonly Type[] All =
        [
            .. ConcreteTypes
                .Where(type => type.IsAssignableTo(typeof(TBase)))
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>What a start binds ahead, to have the container's own first binding done.</summary>
    private sealed class Rehearsal : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
