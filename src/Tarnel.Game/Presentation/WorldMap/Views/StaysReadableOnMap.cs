namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>
/// Keeps an island's words readable while the map moves: they slide sideways, out from under a control that floats over the map and
/// in from the edges of the view, as far as half their width, so that they stay with their island.
/// </summary>
public sealed class StaysReadableOnMap : Behaviour, IUpdatable
{
    /// <summary>The room, in pixels, kept between the words and the edge of the view or a control.</summary>
    private const float Gap = 12;

    /// <summary>Over how many pixels of height the words slide aside as they come near a control.</summary>
    private const float Approach = 48;

    private float? _home;

    public void Update(float deltaSeconds)
    {
        _home ??= Node.X;
        Node.X = _home.Value;
        if (Node.Parent is not { } parent || InkOf(Node) is not { Width: > 0 } ink)
        {
            return;
        }

        var shift = Math.Max(0, Gap - ink.Min.X) - Math.Max(0, ink.Max.X - (Viewport.Width - Gap));
        foreach (var obstacle in Stage.Current.Local<MapLabelRoom>().Obstacles)
        {
            if (!obstacle.IsActiveInHierarchy || obstacle.ScreenRect.Expand(Gap) is not { Width: > 0 } room)
            {
                continue;
            }

            var moved = new Rect(ink.Min + new Vector2(shift, 0), ink.Max + new Vector2(shift, 0));
            var nearness = Math.Clamp(
                (Math.Min(moved.Max.Y, room.Max.Y) - Math.Max(moved.Min.Y, room.Min.Y) + Approach) / Approach, 0, 1);
            var push = moved.Center.X < room.Center.X
                ? -Math.Max(0, moved.Max.X - room.Min.X)
                : Math.Max(0, room.Max.X - moved.Min.X);
            shift += push * nearness;
        }

        var limit = ink.Width / 2;
        Node.X = _home.Value + (Math.Clamp(shift, -limit, limit) / parent.LocalToScreen.M11);
    }

    protected override void OnDisable()
    {
        if (_home is { } home)
        {
            Node.X = home;
        }

        _home = null;
    }

    private static Rect InkOf(Node node) => node.SelfAndDescendants()
        .Where(part => part is Label or Image && part.IsActiveInHierarchy && part.ScreenRect is { Width: > 0, Height: > 0 })
        .Select(part => part is Label label ? label.TextScreenRect : part.ScreenRect)
        .Aggregate(default(Rect), (all, rect) => all.IsEmpty ? rect : new(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));
}
