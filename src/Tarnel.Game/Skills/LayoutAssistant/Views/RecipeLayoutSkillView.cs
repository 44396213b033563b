using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Skills.LayoutAssistant.Views;

/// <summary>One product in the assistant's panel. It is a silhouette until its recipe is bought.</summary>
public sealed class RecipeLayoutSkillView : AbstractView
{
    private static readonly Color LockedColor = Palette.Ink.WithAlpha(0.3f);

    private SkinButton _select = null!;
    private Image _icon = null!;

    public Resource Output { get; set; }

    public OwnershipModel Ownership { get; set; } = null!;

    public RecipeLayoutAssistantSkillModel Model { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public static RecipeLayoutSkillView Template() => Ui.Piece<RecipeLayoutSkillView>(view =>
        Ui.Overlay(Ui.CustomButton(out view._select, Skin.Plain, Ui.Icon(out view._icon, 88)).Sized(128)));

    protected override void Setup()
    {
        Node.Name = Output.ToString();
        Ownership.IsPurchased.Subscribe(ShowOwnership).AddTo(Disposer);
        Model.OutputResourceToAssign.Subscribe(chosen => _select.Skin = chosen == Output ? Skin.Chosen : Skin.Plain).AddTo(Disposer);
        _select.Clicks.Subscribe(_ => Model.SetOutputResourceToAssign(Output)).AddTo(Disposer);
    }

    private void ShowOwnership(bool isPurchased)
    {
        _select.Interactable = isPurchased;
        if (isPurchased)
        {
            _icon.Color = Color.White;
            Icons.SubscribeToResource(_icon, Output);
        }
        else
        {
            Icons.Unbind(_icon);
            Icons.SetResourceSilhouetteOnImage(_icon, Output, LockedColor);
        }
    }
}
