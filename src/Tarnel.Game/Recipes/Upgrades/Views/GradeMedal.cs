using Tarnel.Engine.Text;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Recipes.Upgrades.Views;

/// <summary>A product in the material of a grade, on that grade's medal, and on request with what the grade adds to its price.</summary>
public sealed class GradeMedal : Node
{
    private readonly Image _background;
    private readonly Image _product;
    private readonly Image _spark;
    private readonly Image _veil;
    private readonly Pill _bonus;
    private readonly float _size;

    /// <summary>The bonus at its full size, large enough to be read in the smallest window.</summary>
    public static readonly TextStyle BonusStyle = TextStyles.Inked(34) with { MinSize = 30 };

    /// <summary>The room that the bonus's pill takes beside its text.</summary>
    public const float BonusPadding = 2 * 14;

    public GradeMedal(float size)
    {
        _background = Add(new Image().Sized(size));
        _product = Add(new Image().Sized(size * 0.66f));
        _spark = Add(new Image().Sized(size * 0.3f).At(size * 0.34f, size * 0.34f));
        _veil = Add(new Image { Effect = SpriteEffect.Silhouette, FillMethod = FillMethod.Clockwise, FillAmount = 0 }
            .Sized(size).Tinted(Palette.Ink.WithAlpha(0.4f)));
        // Large enough to be read in the smallest window, and clear of the pill's round ends.
        _bonus = Add(new Pill(new Flat(Palette.Paper, Flat.Pill), BonusStyle)
            .Padded(BonusPadding / 2, 2).Pinned(Anchors.Bottom, 0, -6).Named("Bonus").Hidden());
        _size = size;
        this.Sized(size);
    }

    /// <summary>
    /// Whether the base grade wears its spark too. The running research's medals do, as a pair of grades side by side; elsewhere the
    /// base grade stands for the product as it is.
    /// </summary>
    public bool HasBaseSpark { get; init; }

    /// <summary>The share of the medal that lies in shadow because it is still to be researched.</summary>
    public float Veiled
    {
        get => _veil.FillAmount;
        set => _veil.FillAmount = value;
    }

    /// <summary>
    /// Makes the bitmaps of a product's medals at every grade ahead, on other cores, for a list that shows them all at once and
    /// appears without a spring to make them in.
    /// </summary>
    public static void DrawAhead(Resource output, float size, GradeLooks looks)
    {
        var grades = Enum.GetValues<RecipeUpgradeLevel>();
        SpriteLibrary.DrawAhead(grades.Select(looks.Config.GetBackgroundSprite), new Vector2(size));
        var sparked = grades.Where(grade => grade > RecipeUpgradeLevel.Base);
        SpriteLibrary.DrawAhead(sparked.Select(looks.Config.GetSparkSprite), new Vector2(size * 0.3f));
        SpriteLibrary.DrawAhead([looks.Icons.GetResourceSprite(output)], new Vector2(size * 0.66f));
    }

    public void Show(Resource output, RecipeUpgradeLevel grade, GradeLooks looks)
    {
        _background.Sprite = _veil.Sprite = looks.Config.GetBackgroundSprite(grade);
        _spark.Sprite = looks.Config.GetSparkSprite(grade);
        _spark.SetActive(grade > RecipeUpgradeLevel.Base || HasBaseSpark);
        looks.Icons.SetSpecificResourceSpriteOnImage(_product, output, grade);
    }

    /// <summary>The size of the bonus's text; the medals of one row share one, which its longest bonus sets.</summary>
    public float BonusSize
    {
        get => _bonus.Label.Style.Size;
        set => _bonus.Label.Style = BonusStyle with { Size = value, MinSize = value };
    }

    /// <summary>How wide the medal stands with its bonus, which reaches out past it on both sides once it runs to four digits.</summary>
    public float WidthWithBonus => _bonus.IsActive ? Math.Max(_size, _bonus.Label.LineWidth + BonusPadding) : _size;

    public void ShowWithBonus(RecipeUpgradeModel research, RecipeUpgradeLevel grade, GradeLooks looks, Factory factory)
    {
        Show(research.OutputResource, grade, looks);
        _bonus.SetActive(grade > RecipeUpgradeLevel.Base);
        _bonus.Backdrop = new Flat(looks.Config.GetTooltipColor(grade), Flat.Pill, Palette.Ink, 3);
        _bonus.Text = LocalizationService.PercentageBoost(research.GetProductionFactorAsPercent(grade), factory);
    }
}
