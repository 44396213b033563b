using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>The entry that a list of recipes scrolls to when it opens; the default value means none.</summary>
public sealed class FocusRecipeModel : AbstractModel
{
    private readonly ReactiveProperty<Resource> _focusedResource = new(default);

    public IReadOnlyReactiveProperty<Resource> FocusedResource => _focusedResource;

    public void SetFocusedResource(Resource resource) => _focusedResource.Value = resource;
}
