using Tarnel.Game.Recipes;

namespace Tarnel.Game.Production.Storages;

/// <summary>
/// One link of the chain that tells warehouse transporters what the column needs: its storage holds the inputs of one run
/// of its workstation's recipe plus those of every workstation below.
/// </summary>
public class ResourcesRequestController : AbstractController
{
    private readonly ResourcesRequestController? _parent;
    private readonly ActiveRecipeModel? _activeRecipe;
    private readonly StorageController _requests;

    public ResourcesRequestController(ResourcesRequestController? parent, ActiveRecipeModel? activeRecipe, StorageController requests)
    {
        _parent = parent;
        _activeRecipe = activeRecipe;
        _requests = requests;
        activeRecipe?.ActiveRecipe.Skip(1).Subscribe(_ => RecalculateAccumulatedResourcesRequested()).AddTo(Disposer);
        if (parent is not null)
        {
            parent.Child = this;
        }
    }

    /// <summary>Makes the workstations that are built from now on show what is requested of them.</summary>
    public static bool DebugShowResourceRequestViews
    {
        get => Stage.Current.Local<DebugSwitch>().IsOn;
        set => Stage.Current.Local<DebugSwitch>().IsOn = value;
    }

    private ResourcesRequestController? Child { get; set; }

    /// <summary>Rebuilds this link and every link above it.</summary>
    /// <remarks>Subtracting the old recipe instead would leave rounding residue, which reads as a request for that resource.</remarks>
    public void RecalculateAccumulatedResourcesRequested()
    {
        _requests.KillWholeStorage();
        foreach (var request in Child?._requests.GetProcessableResourceAmounts() ?? [])
        {
            _requests.Load(request.Amount.Value, request.Resource);
        }

        if (_activeRecipe is not null)
        {
            foreach (var (resource, amount) in _activeRecipe.ActiveRecipe.Value.Input)
            {
                _requests.Load(amount, resource);
            }
        }

        _parent?.RecalculateAccumulatedResourcesRequested();
    }

    private sealed class DebugSwitch
    {
        public bool IsOn { get; set; }
    }
}
