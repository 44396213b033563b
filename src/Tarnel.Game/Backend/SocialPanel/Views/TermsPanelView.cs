/*
 * Shows the terms in a dialog whose accept button starts the login through the controller. Closing
 * the dialog by its close button leaves the login untouched.
 */
namespace Tarnel.Game.Backend.SocialPanel.Views;

/// <summary>Says what connecting shares. Accepting is the only way to the social login.</summary>
public sealed class TermsPanelView : AbstractView
{
    private SkinButton _accept = null!;

    /// <summary>
    /// Read at the moment of the click and not in Setup, so it must be set before the player can
    /// press accept.
    /// </summary>
    public PlayfabSocialStatusController Controller { get; set; } = null!;

    public Button AcceptButton => _accept;

    public static TermsPanelView Template() => Ui.Dialog<TermsPanelView>(view =>
    [
        Ui.Title(LocalizationService.TermsAndConditions),
        Ui.Close(out _),
        Ui.Card(Ui.Row(
            Ui.Icon("icons/shield", 128),
            Ui.Body(LocalizationService.FacebookTermsAndConditionsInfo).LeftAligned().Grow()).Spaced(24)),
        Ui.Caption(LocalizationService.FacebookNoCloudSavingInfo),
        Ui.Button(out view._accept, Skin.Confirm, LocalizationService.AcceptTermsAndConditions).Main().Centered(),
    ]);

    protected override void Setup() => _accept.Clicks.Subscribe(_ => Controller.TriggerLogin()).AddTo(Disposer);
}
