/*
 * Draws one import as a row with its icon, name, price buttons and mark of ownership. Setup
 * connects the clicks and the model's changes, and Redraw then derives the whole look from the
 * current values, so nothing has to be kept in step by hand. Clicks go to the category's
 * controller, whose changes to the model come back as redraws. Only the place of the ownership
 * mark is also checked every frame, since it depends on the tutorial arrow and on the neighbouring
 * row.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Recipes.Views;
using Tarnel.Game.Shop.Prices.Views;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Recipes.Categories.Views;

/// <summary>One import with the buttons that buy it.</summary>
public sealed class RecipeCategoryUnlockView : RedrawnView
{
    private Node _glow = null!;
    private Image _icon = null!;
    private Image _padlock = null!;
    private Label _name = null!;
    private Overlay _superCashHolder = null!;
    private SkinButton _buyNow = null!;
    private SkinButton _buy = null!;
    private Image _sparkle = null!;
    private Column _owned = null!;
    /// <summary>
    /// An empty node as wide as the mark, 200, and last in the row: while it is active it takes up
    /// the end of the row and pushes the mark aside.
    /// </summary>
    private Node _ownedAside = null!;

    public RecipeCategoryBundle Category { get; set; } = null!;

    public RecipeStorefront Storefront { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public VibrationService Vibration { get; set; } = null!;

    public Button UnlockButton => _buy;

    public Node UnlockForSuperCashParent => _superCashHolder;

    private RecipeCategoryUnlockModel Model => Category.Model;

    public static RecipeCategoryUnlockView Template() => Ui.Piece<RecipeCategoryUnlockView>(view => Ui.Row(
            new Node(
                    Ui.Spotlight(170, new Node()).As(out view._glow),
                    Ui.Icon(out view._icon, 96),
                    Ui.Icon(out view._padlock, 52).Set(image => image.Sprite = "icons/lock").InCorner())
                .Sized(120).Backed(new Flat(Palette.Sky.Light, 28)),
            Ui.Text(out view._name, TextStyles.Inked(36)).LeftAligned().Wrapping().Grow(),
            Ui.Overlay(RecipeUi.PriceButton(out view._buyNow, Skin.SuperCash, 148, LocalizationService.Buy)).As(out view._superCashHolder),
            RecipeUi.PriceButton(out view._buy, Skin.Cash, 200, LocalizationService.Buy).Holding(Sparkle.OnCorner().As(out view._sparkle)),
            Ui.Column(Ui.Icon("icons/check", 56).Centered(), Ui.Text(LocalizationService.Owned, TextStyles.Value))
                .Spaced(0).Wide(200).With(new MakesRoom()).As(out view._owned),
            new Node().Wide(200).Hidden().As(out view._ownedAside))
        .Padded(16).Backed(Plate.Row with { Radius = 24 }));

    protected override void Setup()
    {
        Node.Name = Model.ResourceCategory.ToString();
        Icons.SubscribeToResource(_icon, Model.ResourceCategory);
        _buy.Clicks.Subscribe(_ => BuyWithCash()).AddTo(Disposer);
        _buyNow.Clicks.Subscribe(_ => BuyWithSuperCash()).AddTo(Disposer);
        RedrawOn(Observable.Merge(Model.CanInteract, Model.IsPurchased, Model.PreviousCategoryPurchased));
        // Merged apart from the line above, because these streams carry numbers and those carry
        // booleans. Both prices are texts written by Redraw, so a new discount or super cash price
        // needs a redraw too.
        RedrawOn(Model.PrestigeFactor.Merge(Category.SuperCashPrice.Price));
        // The arrow's turn is asked for, not observed, so it has to be polled.
        Timers.EveryLateUpdate().Subscribe(_ => ShowOwned()).AddTo(Disposer);
    }

    /// <summary>
    /// The mark of an import owned moves aside, into the room that the Buy button left, while a tutorial arrow points at the Buy button
    /// of the next import under it: the arrow comes down to that button from above, where the mark's word, long in some languages,
    /// would leave it room only at a speck's size.
    /// </summary>
    private void ShowOwned()
    {
        // Ownership is tested first, which spares the rows not yet bought the search through their
        // siblings.
        var isAside = Model.IsPurchased.Value && IsNextPointedAt();
        // Written only on a change, since this runs every frame.
        if (_ownedAside.IsActive != isAside)
        {
            _ownedAside.SetActive(isAside);
        }
    }

    private bool IsNextPointedAt()
    {
        // The next import is the next sibling of this node, so the order of the rows in their
        // parent matters. The loop stops before the last row, which has none after it: of 4 rows
        // only 0 to 2 are compared, and row 3 ends at false, as does a row without a parent.
        var rows = Node.Parent?.Children;
        for (var i = 0; rows is not null && i < rows.Count - 1; i++)
        {
            if (rows[i] == Node)
            {
                // A sibling that is no import row gives false as well.
                return rows[i + 1].FindComponent<RecipeCategoryUnlockView>() is { } next && TutorialArrow.HasTurnWithin(next._buy);
            }
        }

        return false;
    }

    protected override void Redraw()
    {
        var isOwned = Model.IsPurchased.Value;

        // The purse can still cover an import that is owned: its mark of ownership stands in the Buy button's place, and nothing
        // on it shines, as on the warehouse's board.
        var canBuy = Model.CanInteract.Value && !isOwned;
        _name.Text = LocalizationService.ResourceSingular(Model.ResourceCategory);
        _glow.SetActive(canBuy);
        _sparkle.SetActive(canBuy);
        _padlock.SetActive(!isOwned);
        _owned.SetActive(isOwned);
        _owned.GetComponent<MakesRoom>().IsWanted = isOwned;
        // Set here as well as in ShowOwned, so that a redraw leaves the mark in its right place
        // without waiting for the next late update.
        _ownedAside.SetActive(isOwned && IsNextPointedAt());
        _buy.SetActive(!isOwned);
        _buy.Interactable = canBuy;
        // This follows CanInteract rather than the cash alone, so the price also takes the colour
        // for false while the previous import is missing, however much cash there is.
        _buy.PriceColor = AbstractPurchaseView.PriceColorFor(Model.CanInteract.Value);
        _buy.Price = Storefront.CashText(Model.Cost);
        // Super cash does not get round the order of the imports: the offer appears only once the
        // previous one is bought.
        _buyNow.SetActive(!isOwned && Model.PreviousCategoryPurchased.Value && Storefront.Offers(Category.SuperCashPrice));
        _buyNow.Price = LocalizationService.SupercashAmount(Category.SuperCashPrice.Price.Value);
    }

    private void BuyWithCash()
    {
        // The button is interactable only while canBuy holds, but the controller still checks the
        // cash itself when it spends it.
        Category.Controller.PurchaseCategory();
        Vibration.Vibrate(HapticFeedbackType.ImpactMedium);
    }

    private void BuyWithSuperCash()
    {
        // The button can be pressed without enough super cash, and then leads to the panel for
        // getting more instead of to the confirmation.
        if (Category.SuperCashPrice.CanAfford.Value)
        {
            Category.Controller.TriggerConfirmation();
        }
        else
        {
            Storefront.NeedMoreSuperCash.Open();
        }
    }
}
