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

    public SkillTreeLayout(IEnumerable<int> skillIds, ISkillData table)
    {
        _children = skillIds.ToLookup(table.GetParentId);
        foreach (var (index, factory) in FactoryUtil.RegularFactories.Index())
        {
            Place(SkillsUtil.GetPathRootIdForFactory(factory), new Vector2(index * PathWidth, 0));
        }

        // Below the ground lies the bottom bar; above the highest node a roof, and the top bar.
        var corner = _places.Values.Aggregate(Vector2.Max);
        Bounds = new Rect(new Vector2(-PathWidth * 0.6f, Ground - 230), corner + new Vector2(PathWidth * 0.4f, 700));
    }

    public Rect Bounds { get; }

    /// <summary>The place of a skill or of a path's root.</summary>
    public Vector2 this[int id] => _places[id];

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
