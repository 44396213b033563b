/*
 * Checks the scene graph through real scenes: the life of behaviours, walks of the tree, changes
 * of parent, loading of scenes, the camera, and the order of drawing. Tests build nodes under
 * Scene.Root, advance frames with Step, then read back either the nodes' state or the colour of a
 * pixel in a rendered picture. Starting, updating, destroying and loading happen on a frame, so
 * those tests must call Step before they look. Small private behaviours at the end record or
 * provoke the callbacks.
 */
using SkiaSharp;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Tests.Engine;

public sealed class SceneGraphTests : SceneTest
{
    /// <summary>
    /// The start comes with the first frame, not with the attaching, and does not come again after
    /// the parent is switched off and on. Nothing is written in the step taken while the parent is
    /// inactive. Destroy only marks the parent: the diary still gets one more update before it is
    /// disabled and destroyed, hence the check in between that it is not destroyed yet.
    /// </summary>
    [Fact]
    public void A_behaviour_hears_of_its_life_in_order_and_updates_only_while_active()
    {
        var parent = Scene.Root.Add(new Node());
        var diary = new Node().Attach(new Diary());
        parent.Add(diary.Node);
        Step();
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        parent.Destroy();
        Assert.False(diary.IsDestroyed);
        Step(2);

        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', diary.Entries));
        Assert.True(diary.Node.Lifetime.IsDisposed);
    }

    /// <summary>
    /// GetComponentsInChildren counts the node it is called on, so b is among its own results.
    /// FindComponent looks at the one node only: the top finds no Tag although its descendants
    /// carry three.
    /// </summary>
    [Fact]
    public void A_walk_of_the_tree_takes_each_node_before_its_children_and_its_behaviours_in_the_order_attached()
    {
        Node Named(string name, params Node[] children) => new(children) { Name = name };
        var top = Named("a", Named("b", Named("c"), Named("d", Named("e"))), Named("f"), Named("g", Named("h")));
        var first = top.Children[0].Attach(new Tag());
        var second = top.Children[0].Attach(new Tag());
        var deep = top.Children[2].Children[0].Attach(new Tag());

        Assert.Equal("abcdefgh", string.Concat(top.SelfAndDescendants().Select(node => node.Name)));
        Assert.Equal([first, second, deep], top.GetComponentsInChildren<Tag>());
        Assert.Equal(["b", "c", "d", "e"], top.Children[0].GetComponentsInChildren<Node>().Select(node => node.Name!));
        Assert.Same(first, top.Children[0].FindComponent<Tag>());
        Assert.Null(top.FindComponent<Tag>());
    }

    /// <summary>
    /// The parent doubles, turns by 90 degrees and moves by (10, 0). KeepLocal takes (3, 4) to (6,
    /// 8), then (-8, 6), then (2, 6). KeepWorld leaves the place alone and halves the local scale,
    /// 3 / 2 = 1.5. Reset puts the node on the parent's origin with scale 1.
    /// </summary>
    [Theory]
    [InlineData(ParentMode.KeepWorld, 3, 4, 1.5f)]
    [InlineData(ParentMode.KeepLocal, 2, 6, 3)]
    [InlineData(ParentMode.Reset, 10, 0, 1)]
    public void A_new_parent_keeps_what_the_mode_says(ParentMode mode, float worldX, float worldY, float scale)
    {
        var parent = Scene.Root.Add(new Node().At(10, 0).Rotated(90).Scaled(2));
        var node = Scene.Root.Add(new Node().At(3, 4).Scaled(3));
        node.SetParent(parent, mode);
        AssertNear(new Vector2(worldX, worldY), node.WorldPosition);
        AssertNear(new Vector2(scale), node.Scale);
    }

    /// <summary>
    /// All three requests wait for the frame and then run in turn, so the first Map is loaded and
    /// destroyed before the second one, which Find must return.
    /// </summary>
    [Fact]
    public void Scenes_load_and_unload_on_a_later_frame_in_the_order_asked_for()
    {
        var loaded = Record(Stage.Scenes.Loaded);
        Stage.Scenes.Load("Map", _ => { });
        Stage.Scenes.Unload("Map");
        Stage.Scenes.Load("Map", _ => { });
        Assert.Empty(loaded);
        Step();
        Assert.True(loaded[0].Root.IsDestroyed);
        Assert.Same(loaded[1], Stage.Scenes.Find("Map"));
    }

    [Fact]
    public void The_camera_decides_where_the_world_shows_and_layers_what_lies_on_top()
    {
        Scene.Camera.Position = new Vector2(0, -50);
        Scene.Camera.OrthographicSize = 19.2f;
        // Red is added before blue and shows above it only by its higher layer. An orthographic
        // size of 19.2 makes 50 pixels a unit, so (4, -52) lies 200 right of and 100 below the
        // screen's centre. Red covers 50 pixels each way from there and blue 150, which is why
        // only blue shows 100 pixels higher.
        var above = Scene.Root.Add(new Box(Color.Hex(0xFF0000)).Sized(2).At(4, -52).On(Layer.World(1)));
        Scene.Root.Add(new Box(Color.Hex(0x0000FF)).Sized(6).At(4, -52));

        AssertNear(new Vector2(740, 860), above.ScreenPosition);
        Assert.Equal(SKColors.Red, PixelAt(740, 860));
        Assert.Equal(SKColors.Blue, PixelAt(740, 960));
    }

    /// <summary>
    /// All three boxes share a layer and a place, so the pixel shows whichever comes last in the
    /// tree. The crowd of 300 makes some moves shift a large part of the order at once.
    /// </summary>
    [Fact]
    public void Nodes_on_one_layer_are_drawn_in_the_order_of_the_tree_after_every_move()
    {
        Scene.Camera.Position = new Vector2(0, -50);
        Scene.Camera.OrthographicSize = 19.2f;
        var (first, second, crowd) = (Scene.Root.Add(new Node()), Scene.Root.Add(new Node()), Scene.Root.Add(new Node()));
        for (var i = 0; i < 300; i++)
        {
            crowd.Add(new Node());
        }

        var red = first.Add(new Node(new Box(Color.Hex(0xFF0000)).Sized(2).At(4, -52).On(Layer.World(1))));
        var blue = second.Add(new Box(Color.Hex(0x0000FF)).Sized(2).At(4, -52).On(Layer.World(1)));
        var green = crowd.Add(new Box(Color.Hex(0x00FF00)).Sized(2).At(4, -52).On(Layer.World(1)));
        green.SetAsFirstSibling();
        crowd.SetSiblingIndex(0);
        Assert.Equal(SKColors.Blue, PixelAt(740, 860));

        // The steps build on each other and cannot be reordered. After the first, the root holds
        // crowd, second, first, so red is last. Later, moving red into second puts it before
        // first, where blue is, and blue shows again.
        var moves = new (Action Move, SKColor Shown)[]
        {
            (first.SetAsLastSibling, SKColors.Red),
            (() => blue.SetParent(red), SKColors.Blue),
            (() => blue.SetParent(first), SKColors.Blue),
            (() => blue.SetSiblingIndex(0), SKColors.Red),
            (() => red.SetParent(second), SKColors.Blue),
            (crowd.SetAsLastSibling, SKColors.Lime),
            (() => red.SetParent(crowd), SKColors.Red),
            (red.SetAsFirstSibling, SKColors.Lime),
        };
        foreach (var (move, shown, index) in moves.Select((step, index) => (step.Move, step.Shown, index)))
        {
            move();
            Assert.True(shown == PixelAt(740, 860), $"Move {index} shows {PixelAt(740, 860)}, not {shown}.");
        }
    }

    [Fact]
    public void A_closed_panel_fades_out_but_takes_no_input_meanwhile()
    {
        var panel = Show(new Box(Color.White).Fill().Blocking().Set(box => box.FadeOutSeconds = 0.2f));
        var empty = Color.Hex(0x35203A).ToSkia();
        Step();
        panel.SetActive(false);
        Step(3);
        Assert.Null(Stage.Scenes.HitTest(Viewport.Rect.Center));
        // Three steps of a thirtieth of a second are half of the 0.2 seconds, so the white must be
        // partly gone. Four more steps take it past the end.
        Assert.InRange(PixelAt(500, 500).Red, empty.Red + 40, 215);
        Step(4);
        Assert.Equal(empty, PixelAt(500, 500));
    }

    /// <summary>
    /// The move happens while the parent is activating its children. A plain walk by index would
    /// meet the mover again in second place and miss the sibling, which has slipped into the first.
    /// </summary>
    [Fact]
    public void A_child_that_moves_itself_as_it_becomes_active_leaves_no_sibling_behind()
    {
        var (mover, sibling) = (new Node().With(new MovesToFront()), new Node());
        Scene.Root.Add(new Node(mover, sibling));
        Assert.True(sibling.IsActiveInHierarchy);
    }

    private sealed class Tag : Behaviour;

    private sealed class MovesToFront : Behaviour
    {
        protected override void OnEnable() => Node.SetAsLastSibling();
    }

    private sealed class Diary : Behaviour, IUpdatable
    {
        public List<string> Entries { get; } = [];

        public void Update(float deltaSeconds) => Entries.Add("update");

        protected override void OnCreate() => Entries.Add("create");

        protected override void Start() => Entries.Add("start");

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");
    }
}
