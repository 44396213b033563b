/*
 * Draws one product as a button whose outline follows the model's chosen product and whose icon
 * follows ownership. A click only writes Output to the model, and the outline changes when the
 * model reports the new choice, so views on the same model agree. Output, Ownership, Model and
 * Icons have to be set before Setup, which subscribes with them.
 */
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Skills.LayoutAssistant.Views;

/// <summary>One product in the assistant's panel. It is a silhouette until its recipe is bought.</summary>
public sealed class RecipeLayoutSkillView : AbstractView
{
    // Not bought yet, a product shows as its black shadow, a third opaque.
    private static readonly Color LockedColor = Color.Black.WithAlpha(0.3f);

    private static readonly Color OutlineColorSelected = new(56 / 255f, 237 / 255f, 69 / 255f);
    private static readonly Color OutlineColorNotSelected = new(209 / 255f, 199 / 255f, 187 / 255f);

    private Overlay _selectionIndicator = null!;
    private SkinButton _select = null!;
    private Image _icon = null!;

    public Resource Output { get; set; }

    public OwnershipModel Ownership { get; set; } = null!;

    public RecipeLayoutAssistantSkillModel Model { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public static RecipeLayoutSkillView Template() => Ui.Piece<RecipeLayoutSkillView>(view =>
        Ui.Overlay(Ui.CustomButton(out view._select, Skin.Plain, Ui.Icon(out view._icon, 88)).Sized(128))
            .Padded(6, 6).As(out view._selectionIndicator));

    protected override void Setup()
    {
        Node.Name = Output.ToString();
        Ownership.IsPurchased.Subscribe(ShowOwnership).AddTo(Disposer);
        // Each view compares every new choice with its own Output, so the one that loses the
        // choice clears its green outline itself.
        Model.OutputResourceToAssign.Subscribe(chosen => _selectionIndicator.Backdrop =
            new Flat(default, 30, chosen == Output ? OutlineColorSelected : OutlineColorNotSelected, 8)).AddTo(Disposer);

        // A recipe not yet bought cannot be chosen.
        _select.Clicks.Where(_ => Ownership.IsPurchased.Value).Subscribe(_ => Model.SetOutputResourceToAssign(Output)).AddTo(Disposer);
    }

    private void ShowOwnership(bool isPurchased)
    {
        if (isPurchased)
        {
            // White leaves the picture's own colours as they are, in place of the shade it had
            // while locked.
            _icon.Color = Color.White;
            Icons.SubscribeToResource(_icon, Output);
        }
        else
        {
            // The binding goes first, so that a later update of the resource's icon cannot draw
            // the full picture over the silhouette.
            Icons.Unbind(_icon);
            Icons.SetResourceShapeOnImage(_icon, Output, LockedColor);
        }
    }
}
