/*
 * Builds the two floor views from their templates, gives both the same background segment, and
 * checks which of their pictures are active. The main view takes its segment before Initialize,
 * the floor view after it, through Show.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Views;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FactoryBackdropTests : StageTest
{
    /// <summary>A segment drawn without stairs or without a floor texture leaves them out, rather than keep an empty picture.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_segment_shows_its_stairs_and_its_floor_texture_only_where_it_has_them(bool hasArt)
    {
        var segment = new FactoryBackgroundSegment
        {
            MainImage = "factories/general-factory/lanes",
            StairsImage = hasArt ? "factories/general-factory/stairs" : Sprite.None,
            WorkstationFloorTexture = hasArt ? "factories/general-factory/floor-1" : Sprite.None,
            WorkstationSprite = "factories/general-factory/machine-1",
            WorkstationClothSprite = "factories/general-factory/cover",
        };
        var main = FactoryFloorMainView.Template();
        main.Segment = segment;
        main.Initialize(new Disposer());
        var floor = WorkstationFloorView.Template();
        floor.Initialize(new Disposer());

        floor.Show(segment, Color.White, Color.Clear);

        // Single throws if the node is gone, so a segment without the art must leave the node in
        // the tree and only switch it off. The same holds for the floor's image.
        Assert.Equal(hasArt, main.Node.SelfAndDescendants().Single(node => node.Name == "Stairs").IsActive);
        Assert.Equal(hasArt, floor.Node.SelfAndDescendants().OfType<Image>().Single().IsActive);
    }
}
