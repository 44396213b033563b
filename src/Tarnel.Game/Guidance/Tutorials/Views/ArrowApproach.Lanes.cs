using Tarnel.Game.Production.Transporters.Views;

namespace Tarnel.Game.Guidance.Tutorials.Views;

// The lanes of the factory, where the workers walk with their carts, which the arrow keeps out of.
internal static partial class ArrowApproach
{
    /// <summary>
    /// The columns of the factory's lanes, from side to side, where the workers walk: for a target on the factory or its bars, unless
    /// the target is a worker himself, whom the arrow must reach in his lane.
    /// </summary>
    private static List<(float From, float To)> LanesBeside(Node target, Scan scan)
    {
        if (IsOnPanel(target) || target.SelfAndAncestors().Any(node => node.FindComponent<TransporterView>() is not null))
        {
            return [];
        }

        return
        [
            .. scan.Transporters
                .Select(view => view.Button.ScreenRect)
                .Where(cart => cart.Width > 0)
                .Select(cart => (cart.Min.X, cart.Max.X)),
        ];
    }

    private sealed partial class Look
    {
        public bool HasLanes => survey.Lanes.Count > 0;

        /// <summary>Whether the arrow, along its middle or either side, lies over the factory where a lane runs.</summary>
        public bool LiesInLane(Rect rect, ArrowWay way, float width)
        {
            if (survey.Lanes is not { Count: > 0 } lanes)
            {
                return false;
            }

            var (tip, away, beside) = Axes(rect, way);
            return (from along in ShaftSamples
                    from across in (float[])[-0.5f, 0, 0.5f]
                    select tip + (away * Length * way.Size * along) + (beside * width * across))
                .Where(point => lanes.Any(lane => point.X >= lane.From && point.X <= lane.To))
                .Any(point => HitTest(point) is not { } hit || ScreenRootOf(hit) is null);
        }
    }
}
