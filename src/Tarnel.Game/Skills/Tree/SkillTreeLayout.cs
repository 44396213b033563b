using Tarnel.Game.Skills.Tree.Views;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Skills.Tree;

/// <summary>Where everything stands in the tree, in pixels, y up. The paths stand side by side and grow upwards from their roots.</summary>
public sealed class SkillTreeLayout
{
    public const float PathWidth = 740;

    /// <summary>The height that the paths stand on.</summary>
    public const float Ground = -270;

    private const float BranchGap = 330;
    private const float Step = 290;
    private const float ForkStep = 380;

    private readonly Dictionary<int, Vector2> _places = [];
    private readonly ILookup<int, int> _children;
    private readonly (float Left, float Right, float Top)[] _paths;

    public SkillTreeLayout(IEnumerable<int> skillIds, ISkillData table)
    {
        _children = skillIds.ToLookup(table.GetParentId);
        foreach (var (index, factory) in FactoryUtil.RegularFactories.Index())
        {
            Place(SkillsUtil.GetPathRootIdForFactory(factory), new Vector2(index * PathWidth, 0));
        }

        // Below the ground lies the bottom bar; above the highest node a roof, and the top bar.
        var corner = _places.Values.Aggregate(Vector2.Max);
        Bounds = new Rect(new Vector2(-PathWidth * 0.6f, Ground - 230), corner + new Vector2(PathWidth * 0.4f, RoofRoom));
        _paths = [.. FactoryUtil.RegularFactories.Select(factory => SkillsUtil.GetPathRootIdForFactory(factory)).Select(root =>
        {
            var xs = SelfAndBelow(root).Select(id => _places[id].X).ToArray();
            return (xs.Min() - (SkillMedallion.Side / 2), xs.Max() + (SkillMedallion.Side / 2), TopOf(root) + RoofRoom);
        })];
    }

    /// <summary>The room above a path's highest skill for its roof, and for the top bar over it.</summary>
    private const float RoofRoom = 700;

    public Rect Bounds { get; }

    /// <summary>The place of a skill or of a path's root.</summary>
    public Vector2 this[int id] => _places[id];

    /// <summary>
    /// The top of the tree's picture over the given stretch: that of the tallest path whose skills stand in it. The paths are of unlike
    /// heights, and above a short one the picture ends lower than above the tallest.
    /// </summary>
    public float TopBetween(float left, float right)
    {
        var top = Bounds.Min.Y;
        foreach (var path in _paths)
        {
            if (path.Left <= right && path.Right >= left)
            {
                top = MathF.Max(top, path.Top);
            }
        }

        return top;
    }

    private IEnumerable<int> SelfAndBelow(int id) => _children[id].SelectMany(SelfAndBelow).Prepend(id);

    /// <summary>The height of the highest skill above a root or another skill.</summary>
    public float TopOf(int id) => _children[id].Select(TopOf).Append(_places[id].Y).Max();

    private void Place(int id, Vector2 place)
    {
        _places[id] = place;
        var count = _children[id].Count();
        var step = count > 1 || SkillsUtil.IsRootNode(id) ? ForkStep : Step;
        foreach (var (index, child) in _children[id].Index())
        {
            Place(child, place + new Vector2((index - (count - 1) / 2f) * BranchGap, step));
        }
    }
}
