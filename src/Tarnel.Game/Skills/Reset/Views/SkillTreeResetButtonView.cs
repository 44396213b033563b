/*
 * Ties the button's visibility to the model's CanReset, so Model must be set before Setup runs. It
 * handles no click itself: SkillTreeResetFactory takes Button and makes it open the panel.
 */
namespace Tarnel.Game.Skills.Reset.Views;

/// <summary>Leads to the reset, while there is something to reset.</summary>
public sealed class SkillTreeResetButtonView : AbstractView
{
    private SkinButton _open = null!;

    public SkillTreeResetModel Model { get; set; } = null!;

    public Button Button => _open;

    public static SkillTreeResetButtonView Template() => Ui.Piece<SkillTreeResetButtonView>(view =>
        Ui.Overlay(Ui.Button(out view._open, Skin.Plain, LocalizationService.Reset, "icons/reset").Sized(380, 100))
            .Margined(new Edges(12, 14, 12, 4)));

    protected override void Setup() => Model.CanReset.Subscribe(SetActive).AddTo(Disposer);
}
