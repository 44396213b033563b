using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.Recipes.Categories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Recipes.Upgrades.Views;

namespace Tarnel.Game.Recipes.Views;

/// <summary>One recipe in the chooser: what it makes and needs, and the button that buys or chooses it.</summary>
public sealed class RecipeView : RedrawnView
{
    private const double SmallestShownInput = 0.01;
    private const double DecimalsBelow = 10;

    private readonly Image[] _inputs = [.. Enumerable.Range(0, WorkStationView.InputCapacity).Select(_ => new Image().Sized(48))];
    private GradeMedal _product = null!;
    private Node _glow = null!;
    private Image _padlock = null!;
    private Label _name = null!;
    private Label _sellsFor = null!;
    private Node _extras = null!;
    private SkinButton _research = null!;
    private Image _researchArrow = null!;
    private SkinButton _buyNow = null!;
    private SkinButton _choose = null!;
    private Image _sparkle = null!;
    private Row _missing = null!;
    private Label _requirement = null!;
    private bool _isResearchDrawnAhead;
    private bool _isResearchLocked;

    public RecipeBundle Recipe { get; set; } = null!;

    public RecipeCategoryUnlockModel Category { get; set; } = null!;

    public RecipeUpgradeModel Research { get; set; } = null!;

    public RecipeChooser Chooser { get; set; } = null!;

    /// <summary>The row's place in its category, counted from 1.</summary>
    public int NumberInList { get; set; }

    public RecipeConfig Config { get; set; } = null!;

    public GradeLooks Looks { get; set; } = null!;

    public IResourceData Resources { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public Button InteractButton => _choose;

    public Button ResearchButton => _research;

    /// <summary>Holds the super-cash button, which a new player does not see yet.</summary>
    public Node SuperCashPurchaseButtonParent => _extras;

    private RecipeModel Model => Recipe.Model;

    private bool IsOwned => Recipe.Ownership.IsPurchased.Value;

    private bool IsChosen => Chooser.Workstation.Value.ActiveRecipeModel.GetOutputResource() == Model.Output;

    private int MissingWorkstations => Model.MinWorkstationsToProduce - Chooser.FilledSlots.Value;

    private bool IsOffered => !IsOwned && Model.IsAvailableForPurchase.Value && Category.IsPurchased.Value
        && Model.RequiredSlotUnlocked.Value && MissingWorkstations <= 0;

    public static RecipeView Template() => Ui.Piece<RecipeView>(view => Ui.Column(
            Ui.Row(
                new Node(
                        Ui.Spotlight(190, new Node()).As(out view._glow),
                        new GradeMedal(128).As(out view._product),
                        Ui.Icon(out view._padlock, 52).Set(image => image.Sprite = "icons/lock").InCorner())
                    .Sized(128),
                Ui.Column(
                        Ui.Text(out view._name, TextStyles.Inked(36)).LeftAligned(),
                        Ui.Text(out view._sellsFor, TextStyles.Inked(28) with { Color = Palette.Gain }).LeftAligned(),
                        Ui.Row([Ui.Text(LocalizationService.Requires, TextStyles.Caption), .. view._inputs])
                            .Spaced(6)
                            .Justified(Alignment.Start))
                    .Spaced(0).Grow(),
                Ui.Row(
                        Ui.IconButton(out view._research, Skin.Open, "icons/research", 104)
                            .Holding(Ui.Icon(out view._researchArrow, 48).Pinned(Anchors.TopRight, -8, -8).With(new CornerMark())),
                        Ui.Overlay(RecipeUi.PriceButton(out view._buyNow, Skin.SuperCash, 148, LocalizationService.Buy))
                            .As(out view._extras)),
                RecipeUi.PriceButton(out view._choose, Skin.Cash, 200).Holding(Sparkle.OnCorner().As(out view._sparkle))),
            Ui.Row(Ui.Icon("icons/workstation", 44), Ui.Text(out view._requirement, TextStyles.Inked(28)))
                .Padded(16, 6).Backed(new Flat(Palette.Cream.Shade, 16)).As(out view._missing))
        .Padded(16));

    /// <summary>Keeps the research button in view but out of use, without its arrow, while a stream says so.</summary>
    public void LockResearchWhile(IObservable<bool> isLocked) => isLocked.Subscribe(locked =>
    {
        _isResearchLocked = locked;
        if (IsInitialized && Node.IsActiveInHierarchy)
        {
            Redraw();
        }
    }).AddTo(Disposer);

    protected override void Setup()
    {
        _isResearchLocked = false;
        Node.Name = Model.Output.ToString();
        ShowInputs();
        _choose.Clicks.Subscribe(_ => Interact()).AddTo(Disposer);
        _buyNow.Clicks.Subscribe(_ => BuyWithSuperCash()).AddTo(Disposer);
        RedrawOn(Chooser.Workstation.Select(workstation => workstation.ActiveRecipeModel.ActiveRecipe).Switch());
        RedrawOn(Observable.Merge(
            Recipe.Ownership.IsPurchased,
            Recipe.CashPrice.CanAfford,
            Model.IsAvailableForPurchase,
            Model.RequiredSlotUnlocked,
            Category.IsPurchased));
        RedrawOn(Recipe.SuperCashPrice.Price.Merge(Research.ProductionFactor));
        RedrawOn(Chooser.FilledSlots);
    }

    protected override void Redraw()
    {
        Node.Backdrop = IsChosen ? Config.ActiveRow : int.IsOddInteger(NumberInList) ? Config.OddRow : Config.EvenRow;
        ShowProduct();
        ShowButtons();
        ShowRequirement();
    }

    private void ShowInputs()
    {
        var shown = Model.Recipe.Input.Where(input => Math.Abs(input.Value) >= SmallestShownInput).Select(input => input.Key).ToList();
        if (shown.Count > _inputs.Length)
        {
            throw new InvalidOperationException("recipes can have a max of 4 input resources");
        }

        foreach (var (index, image) in _inputs.Index())
        {
            image.SetActive(index < shown.Count);
            if (index < shown.Count)
            {
                Looks.Icons.SubscribeToResource(image, shown[index]);
            }
        }
    }

    private void ShowProduct()
    {
        var value = Resources.GetRealSellValueLabelAmount(Model.Output) * Research.ProductionFactor.Value;
        _product.Show(Model.Output, Research.RecipeUpgradeLevel.Value, Looks);
        _padlock.SetActive(!IsOwned);
        _name.Text = LocalizationService.ResourcePlural(Model.Output);
        // What a recipe on offer would earn is said in words; a recipe that is owned, or not yet to be had, only shows its price tag.
        var amount = LocalizationService.CashAmount(Chooser.Storefront.Factory, value, value < DecimalsBelow);
        _sellsFor.Text = IsOffered ? LocalizationService.SellsForAmount(amount) : amount;
    }

    private void ShowButtons()
    {
        var canBuy = IsOffered && Recipe.CashPrice.CanAfford.Value;
        _glow.SetActive(canBuy);
        _sparkle.SetActive(canBuy);
        // A recipe that can be bought now shines and sparkles but gets no arrow of its own: arrows on screen are only those that
        // running tutorial steps give (a step that points at this button hangs its arrow on the button), never one per row.
        // The chosen recipe's button has nothing left to do: it stays in its place, out of use, and says that its recipe is at work.
        _choose.Interactable = !IsChosen && (IsOwned || canBuy);
        _choose.Skin = IsOwned ? Skin.Plain : Skin.Cash;
        _choose.Text = IsChosen ? LocalizationService.Active()
            : IsOwned ? LocalizationService.Choose() : IsOffered ? LocalizationService.Buy() : LocalizationService.Locked();
        _choose.Price = IsOwned ? "" : Chooser.Storefront.CashText(Recipe.CashPrice.Price.Value);
        _choose.PriceColor = Recipe.CashPrice.CanAfford.Value ? Palette.Paper : Palette.TooDear;
        _buyNow.SetActive(IsOffered && Chooser.Storefront.Offers(Recipe.SuperCashPrice));
        _buyNow.Price = LocalizationService.SupercashAmount(Recipe.SuperCashPrice.Price.Value);
        _research.SetActive(IsOwned);
        _research.Interactable = !_isResearchLocked;
        if (IsOwned && !_isResearchDrawnAhead)
        {
            // The research list, a tap away, shows this product at every grade.
            GradeMedal.DrawAhead(Model.Output, RecipeUpgradeItemView.MedalSize, Looks);
            _isResearchDrawnAhead = true;
        }

        _researchArrow.SetActive(!_isResearchLocked && Research.HasNextRecipeUpgradeLevel);
        _researchArrow.Sprite = Looks.Config.GetUpgradeArrowSprite(Research.RecipeUpgradeLevel.Value);
    }

    private void ShowRequirement()
    {
        var lacksSlot = !Model.RequiredSlotUnlocked.Value;
        _missing.SetActive(lacksSlot || MissingWorkstations > 0);
        if (_missing.IsActive)
        {
            _requirement.Text = lacksSlot
                ? LocalizationService.BuyWorkstationNumber(Model.RequiredSlot)
                : LocalizationService.BuyMoreWorkstations(MissingWorkstations);
        }
    }

    /// <summary>A tap that buys the recipe also chooses it.</summary>
    private void Interact()
    {
        var wasOwned = IsOwned;
        if (!wasOwned)
        {
            Recipe.Controller.BuyRecipeCommand.Execute();
        }

        // A purchase that did not go through neither sounds nor hands the workstation a recipe that it cannot make.
        if (IsOwned)
        {
            EventBus.Publish(new PlayAudioEvent(wasOwned ? AudioName.UIInteract : AudioName.BigTaDah));
            Chooser.Workstation.Value.ActiveRecipeController.SetActiveRecipe(Model.Output);
        }
    }

    private void BuyWithSuperCash()
    {
        if (Recipe.SuperCashPrice.CanAfford.Value)
        {
            Recipe.Controller.TriggerConfirmation(Chooser.Workstation.Value.ActiveRecipeController);
        }
        else
        {
            Chooser.Storefront.NeedMoreSuperCash.Open(Chooser.Panel);
        }
    }
}
