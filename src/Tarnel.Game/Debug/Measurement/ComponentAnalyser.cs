namespace Tarnel.Game.Debug.Measurement;

/// <summary>Finds and measures what the loaded scenes hold.</summary>
public static class ComponentAnalyser
{
    /// <summary>Every node and behaviour of that type, active or not.</summary>
    public static IEnumerable<T> GetAllOfType<T>()
        where T : class =>
        Stage.Current.Scenes.All.Append(Stage.Current.Scenes.Persistent).SelectMany(scene => scene.Root.GetComponentsInChildren<T>());

    public static void DoOnAllComponents<T>(Action<T> action)
        where T : class => GetAllOfType<T>().ToList().ForEach(action);

    /// <summary>
    /// The node's width and height in pixels of the viewport, however it is turned. Each side takes the scale along it: a node
    /// stretched one way is as wide and as tall as it shows, where one mean of the two scales would be right for neither side.
    /// </summary>
    public static Vector2 GuiRectWithObject(Node node)
    {
        var toScreen = node.LocalToScreen;
        return node.Size * new Vector2(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
    }
}
