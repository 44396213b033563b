namespace Tarnel.Game.Presentation.Kit;

/// <summary>Keeps a fixed text in the player's language. The text is fetched anew whenever its node comes into view.</summary>
public sealed class LocalizedText(Func<string> text, Action<string> show) : TarnelBehaviour
{
    private readonly SerialDisposable _language = new();

    protected override void OnEnable() => _language.Disposable = LocalizationService.AppLanguage.Subscribe(_ => show(text()));

    protected override void OnDisable() => _language.Disposable = null;
}
