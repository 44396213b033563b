using Tarnel.Platform.GameServices;

namespace Tarnel.Game.Telemetry.Progress.Views;

/// <summary>Tells a signed-out player why there is nothing to show, under the name of the screen that was asked for.</summary>
public sealed class SignInRequestView : AbstractView
{
    private Label _title = null!;
    private SkinButton _dismiss = null!;

    public Button CloseButton => _dismiss;

    public GameServicesScreen Screen { get; set; }

    public static SignInRequestView Template() => Ui.Dialog<SignInRequestView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Card(Ui.Row(Ui.Icon("icons/gamepad", 128), Ui.Body(Prompt).LeftAligned().Grow()).Spaced(24)),
        Ui.Button(out view._dismiss, Skin.Plain, LocalizationService.Close).Main().Centered(),
    ]);

    protected override void Localize() => _title.Text = Screen switch
    {
        GameServicesScreen.Leaderboard => LocalizationService.Leaderboard(),
        _ => LocalizationService.Achievements(),
    };

    private static string Prompt() =>
        OperatingSystem.IsAndroid() ? LocalizationService.LoginToGooglePlayGames()
        : OperatingSystem.IsIOS() ? LocalizationService.LoginToGameCenter()
        : LocalizationService.LoginInEditorNotPossible();
}
