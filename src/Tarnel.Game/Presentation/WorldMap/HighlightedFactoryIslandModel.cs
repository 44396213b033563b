using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Presentation.WorldMap;

/// <summary>The island that the player chose last, or none after a tap on the sea.</summary>
public sealed class HighlightedFactoryIslandModel(Factory selectedFactory) : AbstractModel
{
    private readonly ReactiveProperty<Factory?> _selectedFactory = new(selectedFactory);

    public IReadOnlyReactiveProperty<Factory?> SelectedFactory => _selectedFactory;

    public void UpdateSelectedFactory(Factory? factory) => _selectedFactory.Value = factory;
}
