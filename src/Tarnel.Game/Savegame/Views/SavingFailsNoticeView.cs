using Tarnel.Game.Savegame.Files;

namespace Tarnel.Game.Savegame.Views;

/// <summary>A quiet line under the top bar for as long as saving fails, such as on a full disk. Play goes on beneath it.</summary>
public sealed class SavingFailsNoticeView : AbstractView
{
    public SavegameWriter Writer { get; set; } = null!;

    public static SavingFailsNoticeView Template() => Ui.Screen<SavingFailsNoticeView>(Layers.Banner, view =>
    [
        Ui.Row(
                Ui.Icon("icons/alert", 48),
                Ui.Text(LocalizationService.SavingFails, TextStyles.Inked(26)).Wrapping().LeftAligned().Grow())
            .Padded(20, 10).Wide(860).Backed(new Flat(Palette.Cream.Light, 24, Palette.Ink, 4)).Anchored(Anchors.Top, 0, -140),
    ]);

    protected override void Setup()
    {
        SetActive(Writer.IsFailing.Value);
        Writer.IsFailing.Subscribe(SetActive).AddTo(Disposer);
    }
}
