using Tarnel.Game.EventFactories;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Presentation.ResourceIcons;

/// <summary>Puts the pictures of resources on images: in the open event's theme, and in the material of their research grade.</summary>
public sealed class ResourceIconsService(ResourceIconsConfig config)
{
    private const string Folder = "resources/";

    private readonly Dictionary<Resource, ReactiveProperty<RecipeUpgradeLevel>> _grades = [];
    private readonly Dictionary<Image, IDisposable> _bindings = [];
    private readonly Dictionary<Resource, Sprite> _sprites = [];

    public Factory CurrentFactory { get; private set; } = Factory.GeneralFactory;

    /// <summary>Starts afresh for a factory that is about to be built: every resource at its base grade, and no image bound.</summary>
    public void Setup(Factory factory)
    {
        CurrentFactory = factory;
        _grades.Clear();
        _bindings.Clear();
        _sprites.Clear();
    }

    /// <summary>Changes every bound picture of a resource.</summary>
    public void UpdateResourceSprite(Resource resource, RecipeUpgradeLevel recipeUpgradeLevel)
    {
        // A grade without a picture fails here, not in every picture bound to the resource.
        _ = GetEffectFromLevel(recipeUpgradeLevel);
        GradeOf(resource).Value = recipeUpgradeLevel;
    }

    /// <summary>Shows a resource and follows its grade, until the image is bound to another.</summary>
    public void SubscribeToResource(Image image, Resource resource)
    {
        Unbind(image);
        _bindings[image] = GradeOf(resource).Subscribe(grade => SetSpecificResourceSpriteOnImage(image, resource, grade));
    }

    /// <summary>Frees a bound image for showing something else.</summary>
    public void Unbind(Image image)
    {
        if (_bindings.Remove(image, out var binding))
        {
            binding.Dispose();
        }
    }

    /// <summary>Shows a resource at a given grade, once. The image keeps its opacity.</summary>
    public void SetSpecificResourceSpriteOnImage(Image image, Resource resource, RecipeUpgradeLevel recipeUpgradeLevel)
    {
        var effect = GetEffectFromLevel(recipeUpgradeLevel);
        Show(image, resource, config.RecipeUpgradeLevelColors[recipeUpgradeLevel].WithAlpha(image.Color.A), effect);
    }

    /// <summary>The base grade shows the picture as it is drawn; every higher one a grey copy, which its colour tints.</summary>
    private static SpriteEffect GetEffectFromLevel(RecipeUpgradeLevel level) => level switch
    {
        RecipeUpgradeLevel.Base => SpriteEffect.None,
        >= RecipeUpgradeLevel.Bronze and <= RecipeUpgradeLevel.Ruby => SpriteEffect.TintedGrey,
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, null),
    };

    /// <summary>Shows a resource at its present grade, once and fully opaque.</summary>
    public void SetResourceSpriteOnImageFromCache(Image image, Resource resource)
    {
        image.Color = Color.White;
        SetSpecificResourceSpriteOnImage(image, resource, GradeOf(resource).Value);
    }

    /// <summary>
    /// Shows a product not yet to be had, once: its base-grade picture in one colour, at that colour's opacity. Its shading stays, as
    /// the lines inside its outline tell what it is: the outline alone of a boxy product (a speaker, a phone, a toaster) is a plain box.
    /// </summary>
    public void SetResourceSilhouetteOnImage(Image image, Resource resource, Color silhouetteColor) =>
        Show(image, resource, silhouetteColor, SpriteEffect.TintedGrey);

    /// <summary>Shows the outline alone of a resource's picture, filled with one colour: a halo of its shape, once.</summary>
    public void SetResourceShapeOnImage(Image image, Resource resource, Color color) =>
        Show(image, resource, color, SpriteEffect.Silhouette);

    /// <summary>The picture in its own colours. The higher grades recolour the same picture.</summary>
    public Sprite GetResourceSprite(Resource resource)
    {
        if (!_sprites.TryGetValue(resource, out var sprite))
        {
            _sprites[resource] = sprite = resource.IsEventResource() ? Sprite.Of(Folder, InTheme(resource)) : Sprite.Of(Folder, resource);
        }

        return sprite;
    }

    // Each theme's resources are numbered from its factory's id. Outside an event, the first theme stands in.
    private EventResource InTheme(Resource resource) =>
        (EventResource)((int)resource + Math.Max(0, CurrentFactory - Factory.FoodEventFactory));

    private void Show(Image image, Resource resource, Color tint, SpriteEffect effect) =>
        (image.Sprite, image.Color, image.Effect) = (GetResourceSprite(resource), tint, effect);

    private ReactiveProperty<RecipeUpgradeLevel> GradeOf(Resource resource)
    {
        if (!_grades.TryGetValue(resource, out var grade))
        {
            _grades[resource] = grade = new ReactiveProperty<RecipeUpgradeLevel>(RecipeUpgradeLevel.Base);
        }

        return grade;
    }
}
