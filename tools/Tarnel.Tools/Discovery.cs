namespace Tarnel.Tools;

/// <summary>Finds the commands, checks and tours in this assembly, so that adding one takes one file.</summary>
public static class Discovery
{
    public static IEnumerable<T> AllOf<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
