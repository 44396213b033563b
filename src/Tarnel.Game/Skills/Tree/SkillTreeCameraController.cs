using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Skills.Tree.Views;

namespace Tarnel.Game.Skills.Tree;

/// <summary>
/// Keeps the calls to unlock a factory, under the roots of the paths, readable where the tree rests: once it has held still for a
/// moment, as it opens or after the player's hand has left it, it goes sideways to the nearest place where each of them shows whole
/// on its banner's plate, clear of the window's sides, or not at all. The tree is wider than the window, and a long call, as the
/// German ones are, would otherwise run off its side.
/// </summary>
public sealed class SkillTreeCameraController : AbstractController
{
    /// <summary>How long the tree holds still before it settles.</summary>
    private const float SettleAfterSeconds = 0.3f;

    /// <summary>How far words keep from the window's sides, where they would read as cut off even when whole.</summary>
    public const float SideRoom = 12;

    public SkillTreeCameraController(CameraScrollStrategy camera, Camera view, IReadOnlyList<SkillPathRootView> roots)
    {
        var (quietSeconds, settledAt) = (0f, (Vector2?)null);
        Timers.EveryLateUpdate().Subscribe(_ =>
        {
            var isStill = !camera.IsHeld && !camera.IsScrolling.Value && !camera.IsAutoScrolling && !camera.IsAutoZooming;
            quietSeconds = isStill ? quietSeconds + Stage.Current.Time.Delta : 0;
            // The first rest comes under a panel too when one opens with the tree, as the gift for the old skill points does: it has
            // no fader, and the calls show around it.
            var isFirst = settledAt is null;
            if (quietSeconds < SettleAfterSeconds || settledAt == view.Position || !(camera.IsActive || isFirst))
            {
                return;
            }

            settledAt = view.Position;
            var shift = Shift([.. roots.Where(root => root.Call.IsActiveInHierarchy && root.Call.InheritedAlpha > 0)
                .Select(root => root.CallScreenRect).Where(rect => rect.Width > 0)]);
            if (MathF.Abs(shift) > 0.5f && view.PixelsPerUnit > 0)
            {
                camera.ScrollTo(view.Position + new Vector2(shift / view.PixelsPerUnit, 0), force: isFirst, yieldsToHand: true);
            }
        }).AddTo(Disposer);
    }

    /// <summary>
    /// The least way in pixels, to the right for more than nothing, that the view goes for every call to show whole or not at all:
    /// nothing where none is cut, or where no such way is found.
    /// </summary>
    public static float Shift(IReadOnlyList<Rect> calls)
    {
        var (left, right) = (SideRoom, Viewport.Width - SideRoom);
        // Each call shows whole over a stretch of ways, and is out of view beyond either end of another.
        List<float> ways = [0];
        foreach (var call in calls)
        {
            ways.AddRange([call.Max.X - right, call.Min.X - left, call.Max.X, call.Min.X - Viewport.Width]);
        }

        return ways.OrderBy(MathF.Abs).Cast<float?>().FirstOrDefault(way => calls.All(call => Reads(call, way!.Value))) ?? 0;

        bool Reads(Rect call, float way) =>
            (call.Min.X - way >= left - 0.5f && call.Max.X - way <= right + 0.5f)
            || call.Max.X - way <= 0.5f || call.Min.X - way >= Viewport.Width - 0.5f;
    }
}
