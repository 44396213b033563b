using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Production.Levels.Views;

/// <summary>
/// A level's number, with a marker that flashes each time an upgrade becomes affordable. A display may leave out the number, the
/// marker or its flash.
/// </summary>
public sealed class LevelView(Label? text, Image? marker, Image? highlight) : AbstractView
{
    private const float HighlightMaxScale = 15;
    private const float HighlightSeconds = 0.8f;

    public LevelModel LevelModel { get; set; } = null!;

    protected override void Setup()
    {
        if (text is not null)
        {
            LevelModel.Level.Subscribe(_ => Localize()).AddTo(Disposer);
        }

        if (marker is null)
        {
            return;
        }

        LevelModel.LevelupAvailable.Subscribe(marker.SetActive).AddTo(Disposer);
        if (highlight is not null)
        {
            LevelModel.LevelupAvailable
                .Where(available => available)
                .Subscribe(_ => GrowOutTweener.Play(highlight, 1, HighlightMaxScale, HighlightSeconds))
                .AddTo(Disposer);
        }
    }

    protected override void Localize() => text?.Text = LocalizationService.Level(LevelModel.Level.Value);
}
