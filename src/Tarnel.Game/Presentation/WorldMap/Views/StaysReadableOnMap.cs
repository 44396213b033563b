namespace Tarnel.Game.Presentation.WorldMap.Views;

/// <summary>
/// Keeps an island's words readable while the map moves: they slide sideways, out from under a control that floats over the map and
/// in from the left and right edges of the view, as far as half their width; and together, in from the top and bottom edges and
/// off a bar across the view, as far as half their height, so that they stay with their island.
/// </summary>
public sealed class StaysReadableOnMap : Behaviour, IUpdatable
{
    /// <summary>The room, in pixels, kept between the words and the edge of the view or a control.</summary>
    private const float Gap = 12;

    /// <summary>Over how many pixels of height the words slide aside as they come near a control.</summary>
    private const float Approach = 48;

    private Vector2? _home;

    /// <summary>How far, in pixels of the view, the words stand from their home this frame.</summary>
    private Vector2 _shift;

    public void Update(float deltaSeconds)
    {
        _home ??= Node.Position;
        Node.Position = _home.Value;
        _shift = Vector2.Zero;
        if (Node.Parent is not { } parent || InkOf(Node) is not { Width: > 0 } ink)
        {
            return;
        }

        var room = Stage.Current.Local<MapLabelRoom>();
        var shiftY = UpAndDown(WordsOfIsland(parent), room);
        var shift = Math.Max(0, Gap - ink.Min.X) - Math.Max(0, ink.Max.X - (Viewport.Width - Gap));
        foreach (var obstacle in room.Obstacles)
        {
            if (!obstacle.IsActiveInHierarchy || obstacle.FindComponent<PushesMapLabels>() is { IsBar: true }
                || obstacle.ScreenRect.Expand(Gap) is not { Width: > 0 } aside)
            {
                continue;
            }

            var moved = new Rect(ink.Min + new Vector2(shift, shiftY), ink.Max + new Vector2(shift, shiftY));
            var nearness = Math.Clamp(
                (Math.Min(moved.Max.Y, aside.Max.Y) - Math.Max(moved.Min.Y, aside.Min.Y) + Approach) / Approach, 0, 1);
            var push = moved.Center.X < aside.Center.X
                ? -Math.Max(0, moved.Max.X - aside.Min.X)
                : Math.Max(0, aside.Max.X - moved.Min.X);
            shift += push * nearness;
        }

        var limit = ink.Width / 2;
        _shift = new(Math.Clamp(shift, -limit, limit), shiftY);
        var scale = parent.LocalToScreen;
        Node.Position = _home.Value + new Vector2(_shift.X / scale.M11, _shift.Y / scale.M22);
    }

    protected override void OnDisable()
    {
        if (_home is { } home)
        {
            Node.Position = home;
        }

        (_home, _shift) = (null, Vector2.Zero);
    }

    /// <summary>
    /// How far the island's words slide up or down together, so that the name never parts from the notes under it: into the view
    /// between its top and bottom edges, or the bars across it.
    /// </summary>
    private static float UpAndDown(Rect words, MapLabelRoom room)
    {
        var (floor, ceiling) = (Gap, Viewport.Height - Gap);
        foreach (var bar in room.Obstacles.Where(bar => bar.IsActiveInHierarchy && bar.FindComponent<PushesMapLabels>() is { IsBar: true }))
        {
            // A bar's buttons may stand out above or below it.
            if (Union(bar.ScreenRect, InkOf(bar)) is not { Width: > 0, Height: > 0 } across)
            {
                continue;
            }

            if (across.Center.Y < Viewport.Height / 2)
            {
                floor = Math.Max(floor, across.Max.Y + Gap);
            }
            else
            {
                ceiling = Math.Min(ceiling, across.Min.Y - Gap);
            }
        }

        var shift = Math.Max(0, floor - words.Min.Y) - Math.Max(0, words.Max.Y - ceiling);
        var limit = words.Height / 2;
        return Math.Clamp(shift, -limit, limit);
    }

    /// <summary>Where all the island's words would stand at home.</summary>
    private static Rect WordsOfIsland(Node island) => island.Children
        .SelectMany(part => part.GetComponents<StaysReadableOnMap>())
        .Where(words => words.Node.IsActiveInHierarchy && InkOf(words.Node) is { Width: > 0 })
        .Select(words => InkOf(words.Node) is var ink ? new Rect(ink.Min - words._shift, ink.Max - words._shift) : default)
        .Aggregate(default(Rect), Union);

    /// <summary>Where the words, pictures and painted boxes of a part stand on the screen.</summary>
    private static Rect InkOf(Node node) => node.SelfAndDescendants()
        .Where(part => (part is Label or Image or IBackdrop || part.Backdrop is not null)
            && part.IsActiveInHierarchy && part.ScreenRect is { Width: > 0, Height: > 0 })
        .Select(part => part is Label label ? label.TextScreenRect : part.ScreenRect)
        .Aggregate(default(Rect), Union);

    private static Rect Union(Rect all, Rect rect) =>
        all.IsEmpty ? rect : rect.IsEmpty ? all : new(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max));
}
