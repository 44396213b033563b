using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Guidance.Quests.Views;

/// <summary>The picture of a quest's product in the grade to sell, or its silhouette until the recipe is owned.</summary>
public sealed class QuestResourceView : AbstractView
{
    private const float BannerWidth = 132;

    private Button _product = null!;
    private Image _icon = null!;
    private Image _banner = null!;
    private Label _grade = null!;

    public QuestProduct Product { get; set; } = null!;

    public Button ProductButton => _product;

    public BarriersConfig Config { get; set; } = null!;

    public RecipeUpgradeConfig Grades { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public ResearchCatalog Research { get; set; } = null!;

    // As wide as the grade's banner, which reaches past the picture, so that a crowded quest row cannot narrow it onto its words.
    public static QuestResourceView Template() => Ui.Piece<QuestResourceView>(view => Ui.Overlay(Ui.TapArea(
        out view._product,
        new Node(
                Ui.Icon(out view._icon, 96),
                new Image().Sized(BannerWidth, 34).Pinned(Anchors.Bottom, 0, 8).As(out view._banner)
                    .Holding(Ui.Outlined(out view._grade, 22).Sized(112, 34).At(0, 2)))
            .Sized(120).Backed(new Flat(Palette.Cream.Shade, 24)))).Wide(BannerWidth));

    protected override void Setup()
    {
        Product.Changes.Merge(Research.Tutorial.AsUnit()).Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        var grade = Product.RequiredOrCurrentLevel;
        var isResearched = grade != RecipeUpgradeLevel.Base;

        // Any product leads to its research, owned or not and of any grade; only in the first factory, until research has been
        // shown, would the list open all but empty.
        _product.Interactable = Research.ListsAll;
        _banner.SetActive(isResearched);
        if (isResearched)
        {
            _banner.Sprite = Grades.GetCurrentLevelBannerSprite(grade);
            _grade.Text = LocalizationService.UpgradeLevel(grade);
        }

        if (Product.IsOwned)
        {
            Icons.SetSpecificResourceSpriteOnImage(_icon, Product.Quest.Resource, grade);
        }
        else
        {
            Icons.SetResourceSilhouetteOnImage(_icon, Product.Quest.Resource, Config.UnavailableIconColor);
        }
    }
}
