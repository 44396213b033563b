using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Skills.Controllers;

namespace Tarnel.Game.Skills.LayoutAssistant;

/// <summary>Sets the whole factory up for one product, and proposes a product whenever the factory has grown.</summary>
public sealed class RecipeLayoutAssistantSkillController : AbstractSkillController
{
    private readonly AssistedFactory _factory;
    private readonly VisibleController _panel;
    private readonly IEventBus _eventBus;

    public RecipeLayoutAssistantSkillController(SkillBundle skill, AssistedFactory factory, VisibleController panel, IEventBus eventBus)
        : base(skill.SkillModel, skill.LevelModel)
    {
        Model = (RecipeLayoutAssistantSkillModel)skill.SkillModel;
        _factory = factory;
        _panel = panel;
        _eventBus = eventBus;
        factory.GrewBelowSlot
            .Subscribe(slot => SetOutputResourceToAssign(factory.Slots.GetWorkstation(slot).ActiveRecipeModel.GetOutputResource()))
            .AddTo(Disposer);
        factory.RecipePurchases.Subscribe(SetOutputResourceToAssign).AddTo(Disposer);
    }

    public RecipeLayoutAssistantSkillModel Model { get; }

    public override void Activate() => _panel.Open();

    public void SetOutputResourceToAssign(Resource output) => Model.SetOutputResourceToAssign(output);

    /// <summary>Whether the factory has a slot for every resource of the product's chain.</summary>
    public bool CanOptimizeFor(Resource finalOutput) => Plan(finalOutput) is not null;

    /// <summary>Changes nothing if the product's chain does not fit.</summary>
    public void OptimizeForResource(Resource finalOutput)
    {
        if (Plan(finalOutput) is not { } plan)
        {
            return;
        }

        OptimizeWorkstations(plan, finalOutput);
        _panel.Close(CloseSource.UiInteraction);
        _eventBus.Publish(new PanelWasOpenedEvent());
        _factory.Camera.ScrollToBottom();
    }

    private Resource[]? Plan(Resource finalOutput) => RecipeLayout.Plan(
        _factory.Recipes.GetInputsForRecipe(finalOutput),
        [.. _factory.Slots.Workstations.Select(workstation => workstation.ProductionController.BatchSize)]);

    private void OptimizeWorkstations(Resource[] plan, Resource finalOutput)
    {
        foreach (var workstation in _factory.Slots.Workstations.Reverse())
        {
            var output = plan[workstation.Slot - 1];
            workstation.ChooseOutputStorageModel.SetUsesSellOutput(output == finalOutput);
            workstation.ActiveRecipeController.SetActiveRecipe(output);
        }
    }
}
