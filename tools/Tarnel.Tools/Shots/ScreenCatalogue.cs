using System.Reflection;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

/// <summary>
/// Every view of the game that stands on a layer of the screen of its own: its panels, dialogs, notices and overlays. A view whose
/// template takes arguments is left out.
/// </summary>
public static class ScreenCatalogue
{
    /// <summary>Builds each view once, in a game started for the purpose, since some templates read the stage's clock.</summary>
    public static IReadOnlyList<Type> All()
    {
        using var game = new GameDriver(new DriveOptions { Save = "automated" });
        return [.. Find()];
    }

    /// <summary>The views on a screen layer among the shown nodes.</summary>
    public static IEnumerable<Type> ShownIn(IEnumerable<Node> shown) =>
        shown.Where(node => node.Layer is { IsScreen: true })
            .SelectMany(node => node.GetComponents<Behaviour>())
            .Select(view => view.GetType());

    // A template only builds nodes, so building each says which views stand on a screen layer of their own.
    private static IEnumerable<Type> Find() =>
        from type in typeof(AbstractView).Assembly.GetTypes()
        where type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(Behaviour))
        let template = type.GetMethod("Template", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes)
        where template is not null && template.ReturnType == type
        let view = (Behaviour)template.Invoke(null, null)!
        where view.Node.Layer is { IsScreen: true }
        orderby type.Name
        select type;
}
