namespace Tarnel.Game.Presentation.Kit;

/// <summary>Keeps a fixed text in the player's language. The text is fetched anew whenever its node comes into view.</summary>
public sealed class LocalizedText(Func<string> text, Action<string> show) : TarnelBehaviour
{
    /// <summary>The set that the text joined on coming into view, which it leaves even if another game is current by then.</summary>
    private ISet<LocalizedText>? _shown;

    internal void Show() => show(text());

    // A panel's texts come into view together, and the language has thousands of subscribers, each of which a new one would copy:
    // the texts in view are told of a new language through one subscription.
    protected override void OnEnable()
    {
        _shown = LocalizationService.ShownTexts;
        _shown.Add(this);
        Show();
    }

    protected override void OnDisable() => _shown?.Remove(this);
}
