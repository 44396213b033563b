/*
 * Lays out a banner with the same product's icon on both sides of a headline. A subclass calls
 * Build from its own factory, may pass nodes to stand above the headline, and may override
 * Headline; Setup then binds the icons and Redraw writes the text.
 */
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Views;

/// <summary>A banner with news of one product, between two pictures of it.</summary>
public abstract class AbstractProductBannerView : RedrawnView
{
    private Image _left = null!;
    private Image _right = null!;
    private Label _product = null!;

    public Resource Output { get; set; }

    public ResourceIconsService Icons { get; set; } = null!;

    /// <summary>The product, by the name of one of it.</summary>
    protected virtual string Headline => LocalizationService.ResourceSingular(Output);

    protected static TView Build<TView>(params Node[] aboveHeadline)
        where TView : AbstractProductBannerView, new() => Ui.Banner<TView>(view =>
    [
        Ui.Spotlight(Ui.BannerIcon + 16, Ui.Icon(out view._left, Ui.BannerIcon - 12)),
        Ui.Column([.. aboveHeadline, Ui.Text(out view._product, TextStyles.Inked(46)).Wrapping()]).Spaced(0).Grow(),
        Ui.Spotlight(Ui.BannerIcon + 16, Ui.Icon(out view._right, Ui.BannerIcon - 12)),
    ]);

    /// <summary>
    /// Output must be set before this runs: both icons are bound to the value it holds now, and a
    /// later change would not rebind them.
    /// </summary>
    protected override void Setup()
    {
        Icons.SubscribeToResource(_left, Output);
        Icons.SubscribeToResource(_right, Output);
    }

    protected override void Redraw() => _product.Text = Headline;
}
