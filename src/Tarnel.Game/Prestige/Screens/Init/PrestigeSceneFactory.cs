/*
 * Creates the prestige views and hands each its models through the callback of SetupView. The
 * section comes with its progress bar and purchase view already nested, so those are wired in
 * place. The info and confirm panels share OpenedBy, which makes a panel, ties it to the button
 * passed in and puts the view inside.
 */
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Prestige.Progress;
using Tarnel.Game.Prestige.Resets;
using Tarnel.Game.Prestige.Resets.Views;
using Tarnel.Game.Shop.Prices.Init;

namespace Tarnel.Game.Prestige.Screens.Init;

/// <summary>Makes the prestige screen's list, and the section that leads to a prestige with its two panels.</summary>
public sealed class PrestigeSceneFactory(
    SceneContext scene,
    PrestigeConfig config,
    ISceneManagementService scenes,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    PurchaseFactory purchases) : AbstractFactory(scene)
{
    public PrestigeView SetupPrestigeView() => SetupView(PrestigeView.Template);

    public PrestigeSectionView SetupPrestigeSectionView(Node parent, PrestigeBundle prestige)
    {
        // One progress model serves both the section and its bar, so the prompt and the bar judge
        // the gain by the same status.
        var progress = Own(new PrestigeProgressModel(prestige.Model, config));
        var section = SetupView(PrestigeSectionView.Template, view => (view.Prestige, view.Progress) = (prestige, progress));
        section.SetParent(parent);
        // The section's template has already built the bar, so the instance is passed here instead
        // of a template.
        SetupView(section.ProgressBar, view => (view.Model, view.Progress, view.Config) = (prestige.Model, progress, config));
        var feature = prestige.Feature;
        // The first Purchase is the nested prestige offer and the second its PurchaseView, which
        // takes the feature's price and ownership.
        purchases.SetupPurchaseView(section.Purchase.Purchase, feature.Price, feature.Purchase, feature.Ownership, prestige.Model.Factory);
        return section;
    }

    public void SetupPrestigeInfoView(Button opener, PrestigeBundle prestige) =>
        OpenedBy(opener, SetupView(PrestigeInfoView.Template, view => view.Prestige = prestige), useDarkFader: false, quiet: false);

    public PrestigeConfirmPanelView SetupPrestigeConfirmPanelView(Button opener, PrestigeBundle prestige) =>
        OpenedBy(
            opener,
            SetupView(PrestigeConfirmPanelView.Template, view => (view.Prestige, view.Scenes) = (prestige, scenes)),
            useDarkFader: true,
            quiet: true);

    /// <summary>The prestige button asks its question quietly; the info button sounds as a panel opening.</summary>
    private TView OpenedBy<TView>(Button opener, TView view, bool useDarkFader, bool quiet)
        where TView : AbstractView
    {
        // The panel has to exist before the button can be tied to it. The quiet flag changes only
        // that tie; the view is placed in the panel the same way in both cases.
        var panel = panels.CreatePanel(useDarkFader: useDarkFader);
        if (quiet)
        {
            panelHelper.SetupQuietOpenButton(opener, panel);
        }
        else
        {
            panelHelper.SetupOpenButton(opener, panel);
        }

        return panelHelper.SetupStandingPanel(view, panel);
    }
}
