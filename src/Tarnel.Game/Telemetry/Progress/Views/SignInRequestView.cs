namespace Tarnel.Game.Telemetry.Progress.Views;

/// <summary>Tells a signed-out player why there is nothing to show.</summary>
public sealed class SignInRequestView : AbstractView
{
    private SkinButton _dismiss = null!;

    public Button CloseButton => _dismiss;

    public static SignInRequestView Template() => Ui.Dialog<SignInRequestView>(view =>
    [
        Ui.Title(LocalizationService.Achievements),
        Ui.Card(Ui.Row(Ui.Icon("icons/gamepad", 128), Ui.Body(Prompt).LeftAligned().Grow()).Spaced(24)),
        Ui.Button(out view._dismiss, Skin.Plain, LocalizationService.Close).Main().Centered(),
    ]);

    private static string Prompt() =>
        OperatingSystem.IsAndroid() ? LocalizationService.LoginToGooglePlayGames()
        : OperatingSystem.IsIOS() ? LocalizationService.LoginToGameCenter()
        : LocalizationService.LoginInEditorNotPossible();
}
