/*
 * Builds the language panel around a single controller, then fills its list with a row for each
 * language the config supports, in the config's order. The rows come last because they are
 * parented to the list of the finished panel.
 */
using Tarnel.Game.Localization.Views;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;

namespace Tarnel.Game.Localization.Init;

/// <summary>Makes the language panel.</summary>
public sealed class LocalizationFactory(SceneContext scene, LocalizationConfig config, PanelFactory panels, PanelHelperFactory panelHelper)
    : AbstractFactory(scene)
{
    /// <summary>The settings open the panel through the controller that this returns.</summary>
    public PanelController CreateLanguagePanel()
    {
        // Made first, because the panel setup and the rows are all handed this same controller.
        var controller = panels.CreatePanel();
        var panel = panelHelper.SetupStandingPanel(SetupView(LanguagePanelView.Template), controller);
        foreach (var language in config.SupportedLanguages)
        {
            SetupView(LanguageView.Template, row =>
            {
                row.SetParent(panel.LanguageListParent);
                row.Language = language;
                row.LanguagesPanelController = controller;
            });
        }

        return controller;
    }
}
