/*
 * Drives the icon service directly, without a scene, and compares what it paints with the config
 * it was built from. One test binds a picture and then changes grades; the other asks for a sprite
 * before and after the service is set up for a factory.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Tests.Game.Presentation;

public sealed class ResourceIconTests : StageTest
{
    private readonly ResourceIconsConfig _config = new();

    [Fact]
    public void A_bound_picture_follows_the_grade_of_its_last_resource_and_keeps_its_opacity()
    {
        var icons = new ResourceIconsService(_config);
        var image = new Image { Color = Color.White.WithAlpha(0.5f) };
        // The second binding replaces the first, so the later Ruby grade for Can must leave the
        // Steel picture gold.
        icons.SubscribeToResource(image, Resource.Can);
        icons.SubscribeToResource(image, Resource.Steel);

        icons.UpdateResourceSprite(Resource.Steel, RecipeUpgradeLevel.Gold);
        icons.UpdateResourceSprite(Resource.Can, RecipeUpgradeLevel.Ruby);

        var gold = _config.RecipeUpgradeLevelColors[RecipeUpgradeLevel.Gold].WithAlpha(0.5f);
        Assert.Equal((Sprite.Of("resources/", Resource.Steel), gold, SpriteEffect.TintedGrey), (image.Sprite, image.Color, image.Effect));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => icons.UpdateResourceSprite(Resource.Steel, (RecipeUpgradeLevel)7));
        Assert.Equal("level", error.ParamName);
    }

    [Theory]
    [InlineData(Factory.GeneralFactory, 1001)]
    [InlineData(Factory.FoodEventFactory, 1001)]
    [InlineData(Factory.SpaceEventFactory, 2001)]
    [InlineData(Factory.MedievalEventFactory, 3001)]
    public void An_event_resource_wears_the_theme_of_the_open_factory(Factory factory, int expected)
    {
        var icons = new ResourceIconsService(_config);
        // Asking once before Setup makes sure that an earlier answer does not outlive the change
        // of factory.
        icons.GetResourceSprite(Resource.EF_Resource_01);

        icons.Setup(factory);

        Assert.Equal(Sprite.Of("resources/", (EventResource)expected), icons.GetResourceSprite(Resource.EF_Resource_01));
    }
}
