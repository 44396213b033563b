using Tarnel.Engine.Timing;

namespace Tarnel.Game.Debug.Views;

/// <summary>Flashes every logged error on a banner that fades out.</summary>
public sealed class ExceptionDisplayView : AbstractView, IUpdatable
{
    private const float FadeDuration = 2;

    // A message can carry a whole dump; past this length the banner would cover the screen, and the log has the rest.
    private const int LongestText = 300;

    private Label _text = null!;

    public static ExceptionDisplayView Template() => Ui.Screen<ExceptionDisplayView>(Layers.DebugNotice, view =>
    [
        // Over the bottom bar, clear of the notices that come down from the top.
        Ui.Tile(Palette.Brick, Ui.Outlined(out view._text, 34).WithoutTags().Wrapping()).Wide(1000).Anchored(Anchors.Bottom, 0, 150),
    ]);

    // Not a tween, so that it also fades while the time scale is zero.
    public void Update(float deltaSeconds)
    {
        Node.Alpha = Math.Max(0, Node.Alpha - GameTime.UnscaledDelta / FadeDuration);
        SetActive(Node.Alpha > 0);
    }

    protected override void Setup()
    {
        SetActive(false);
        Stage.Current.LogEntries
            .Where(entry => entry.Severity == LogSeverity.Error)
            .Subscribe(entry => ShowException(entry.Message))
            .AddTo(Disposer);
    }

    private void ShowException(string text)
    {
        _text.Text = text.Length > LongestText ? text[..LongestText] + "..." : text;
        Node.Alpha = 1;
        SetActive(true);
    }
}
