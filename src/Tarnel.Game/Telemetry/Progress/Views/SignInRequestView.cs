namespace Tarnel.Game.Telemetry.Progress.Views;

/// <summary>Asks a signed-out player to sign in to the platform's game services, before the achievements or the leaderboard.</summary>
public sealed class SignInRequestView : AbstractView
{
    private Label _title = null!;
    private SkinButton _close = null!;

    public Button CloseButton => _close;

    // The request is one sentence, too long for the roof: it stands beside the gamepad, under the roof's name of the services, as
    // the settings entry that leads here names them.
    public static SignInRequestView Template() => Ui.Dialog<SignInRequestView>(view =>
    [
        Ui.Title(() => OperatingSystem.IsIOS() ? LocalizationService.GameCenter() : LocalizationService.GooglePlayGames()),
        Ui.Card(Ui.Row(Ui.Icon("icons/gamepad", 128), Ui.Body(out view._title).LeftAligned().Grow()).Spaced(24)),
        Ui.Button(out view._close, Skin.Plain, LocalizationService.Close).Main().Centered(),
    ]);

    protected override void Localize() => _title.Text =
        OperatingSystem.IsAndroid() ? LocalizationService.LoginToGooglePlayGames()
        : OperatingSystem.IsIOS() ? LocalizationService.LoginToGameCenter()
        : LocalizationService.LoginInEditorNotPossible();
}
