using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Skills.Tree.Views;

/// <summary>The drawing paper that the tree stands on. A tap on it drops the selection.</summary>
public sealed class SkillTreeView : AbstractView
{
    // The camera may show more than the tree when it is zoomed out.
    private const float Overhang = 1000;

    private Button _paper = null!;
    private Image _girder = null!;
    private Node _casings = null!;
    private Node _cores = null!;
    private Node _nodes = null!;

    public SkillTreeLayout Layout { get; set; } = null!;

    public SkillUpgradePanelController Panel { get; set; } = null!;

    public static SkillTreeView Template() => Ui.World<SkillTreeView>(Layers.Factory, 0, 0, view =>
    [
        Ui.TapArea(out view._paper, new Image("tree/background") { Mode = ImageMode.Tile }.Fill()).On(Layer.Default),
        new Image("tree/girder") { Mode = ImageMode.Tile }.As(out view._girder),
        new Node().As(out view._casings),
        new Node().As(out view._cores),
        new Node().As(out view._nodes),
    ]);

    /// <summary>Puts a root or a node in its place.</summary>
    public void Place(AbstractView view, int id) => _nodes.Add(view.Node).Position = Layout[id];

    public SkillPipe Connect(int parentId, int id) => new(Layout[parentId], Layout[id], _casings, _cores);

    protected override void Setup()
    {
        var paper = Layout.Bounds.Expand(Overhang);
        _paper.Sized(paper.Width, paper.Height).At(paper.Center.X, paper.Center.Y);
        _girder.Sized(paper.Width, _girder.Sprite.Size.Y).At(paper.Center.X, SkillTreeLayout.Ground - 40);
        _paper.Clicks.Subscribe(_ => Panel.SetSelectedSkill(null)).AddTo(Disposer);
    }
}
