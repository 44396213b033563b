using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Skills.LayoutAssistant.Views;

/// <summary>What the assistant's panel and pop-up share: the chosen product, and the button that sets the factory up for it.</summary>
public abstract class AbstractRecipeLayoutSkillParentView : AbstractView
{
    private Image _product = null!;
    private Label _shortage = null!;
    private SkinButton _setup = null!;

    public RecipeLayoutAssistantSkillController Controller { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    protected Resource Product => Controller.Model.OutputResourceToAssign.Value;

    protected Node Proposal() => Ui.Picture(240, Ui.Row(
        Ui.Overlay(Ui.Icon("skills/production-assistant", 170).With(Motion.Bob(8, 1.2f))),
        Ui.Icon("icons/arrow-right", 88).Margined(new Edges(40, 0, 0, 0)),
        Ui.Spotlight(300, Ui.Icon(out _product, 160))).Spaced(0));

    protected Node SetupButton() => Ui.Column(
        Ui.Value(out _shortage).Tinted(Palette.Brick.Shade),
        Ui.Button(out _setup, Skin.Confirm, LocalizationService.Setup).Main().Centered());

    protected override void Setup()
    {
        Controller.Model.OutputResourceToAssign.Subscribe(product => Icons.SubscribeToResource(_product, product)).AddTo(Disposer);
        Controller.MissingSlots.Subscribe(_ => Localize()).AddTo(Disposer);
        _setup.Clicks.Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
            Controller.OptimizeForResource(Product);
        }).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // A chain with more products than filled workstations cannot be laid out: the button waits for them and says how many are
        // missing.
        var missing = Controller.MissingSlots.Value;
        _setup.Interactable = missing == 0;
        _shortage.SetActive(missing > 0);
        _shortage.Text = LocalizationService.BuyMoreWorkstations(missing);
    }
}
