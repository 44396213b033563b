using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Skills.Controllers;

namespace Tarnel.Game.Skills.LayoutAssistant;

/// <summary>Sets the whole factory up for one product, and proposes a product whenever the factory has grown.</summary>
public sealed class RecipeLayoutAssistantSkillController : AbstractSkillController
{
    private readonly AssistedFactory _factory;
    private readonly IEventBus _eventBus;

    public RecipeLayoutAssistantSkillController(SkillBundle skill, AssistedFactory factory, VisibleController panel, IEventBus eventBus)
        : base(skill.SkillModel, skill.LevelModel)
    {
        Model = (RecipeLayoutAssistantSkillModel)skill.SkillModel;
        _factory = factory;
        Panel = panel;
        _eventBus = eventBus;
        factory.GrewBelowSlot
            .Subscribe(slot => SetOutputResourceToAssign(factory.Slots.GetWorkstation(slot).ActiveRecipeModel.GetOutputResource()))
            .AddTo(Disposer);
        factory.RecipePurchases.Subscribe(SetOutputResourceToAssign).AddTo(Disposer);
        MissingSlots = Model.OutputResourceToAssign
            .CombineLatest(
                factory.SlotsModel.FilledSlots, (product, slots) => Math.Max(0, factory.Recipes.GetInputsForRecipe(product).Count - slots))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public RecipeLayoutAssistantSkillModel Model { get; }

    public VisibleController Panel { get; }

    /// <summary>How many slots the factory lacks to give each resource of the chosen product's chain one.</summary>
    public IReadOnlyReactiveProperty<int> MissingSlots { get; }

    public override void Activate() => Panel.Open();

    public void SetOutputResourceToAssign(Resource output) => Model.SetOutputResourceToAssign(output);

    /// <summary>The super workers move down in any case, onto the recipes as they then stand.</summary>
    public void OptimizeForResource(Resource finalOutput)
    {
        OptimizeWorkstations(finalOutput);
        OptimizeSuperWorkers();
    }

    /// <summary>
    /// Changes nothing, and leaves the panel open, if the product has no chain (it is a category) or its chain does not fit.
    /// </summary>
    private void OptimizeWorkstations(Resource finalOutput)
    {
        if (Plan(finalOutput) is not { } plan)
        {
            return;
        }

        foreach (var workstation in _factory.Slots.Workstations.Reverse())
        {
            var output = plan[workstation.Slot - 1];
            workstation.ChooseOutputStorageModel.SetUsesSellOutput(output == finalOutput);
            workstation.ActiveRecipeController.SetActiveRecipe(output);
        }

        Panel.Close(CloseSource.UiInteraction);
        _eventBus.Publish(new PanelWasOpenedEvent());
        _factory.Camera.ScrollToBottom();
    }

    /// <summary>Moves the factory's super workers to its lowest workstations, each of which takes the one who does most for it.</summary>
    private void OptimizeSuperWorkers()
    {
        var (workers, assignments, _) = _factory.Crew;
        var pool = workers.All.Where(worker => assignments.FindSlotInCurrentFactory(worker.Id) is not null).ToList();
        foreach (var workstation in _factory.Slots.Workstations.Reverse().Take(pool.Count))
        {
            var best = pool.MaxBy(worker => worker.Model.GetBoostFactorFor(workstation.ActiveRecipeModel.GetOutputResource()))!;
            assignments.AssignSuperWorkerInCurrentFactory(best.Id, workstation.Slot);
            pool.Remove(best);
        }
    }

    private Resource[]? Plan(Resource finalOutput) => RecipeLayout.Plan(
        _factory.Recipes.GetInputsForRecipe(finalOutput),
        [.. _factory.Slots.Workstations.Select(workstation => workstation.ProductionController.BatchSize)]);
}
