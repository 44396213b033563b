/*
 * Shows what a reset costs and passes the yes button's click to the model's OnConfirmClicked,
 * where SkillTreeResetController picks it up, does the reset and closes the panel. Model must be
 * set before Setup runs, and the instruction is written anew whenever Cost changes.
 */
namespace Tarnel.Game.Skills.Reset.Views;

/// <summary>Names the price of a reset and waits for a yes.</summary>
public sealed class SkillTreeResetView : AbstractView
{
    private Label _instruction = null!;
    private SkinButton _confirm = null!;

    public SkillTreeResetModel Model { get; set; } = null!;

    public static SkillTreeResetView Template() => Ui.Dialog<SkillTreeResetView>(view =>
    [
        Ui.Title(LocalizationService.Reset),
        Ui.Close(out _),
        Ui.Picture(
            260,
            Ui.Row(Ui.Icon("tree/root-general-factory", 190), Ui.Icon("icons/reset", 120), Ui.Icon("shop/skill-points-2", 230)).Spaced(40)),
        Ui.Card(Ui.Body(out view._instruction)),
        Ui.Button(out view._confirm, Skin.SuperCash, LocalizationService.Yes).Main().Centered(),
    ]);

    protected override void Setup()
    {
        Model.Cost.Subscribe(_ => Localize()).AddTo(Disposer);
        // Both must hold: a free first reset is still barred while no level has been bought, and a
        // paid one while the balance is short.
        Model.CanReset.CombineLatest(Model.CanAfford, (canReset, canAfford) => canReset && canAfford)
            .Subscribe(canConfirm => _confirm.Interactable = canConfirm)
            .AddTo(Disposer);
        _confirm.Clicks.Subscribe(_ => Model.OnConfirmClicked.OnNext(Unit.Default)).AddTo(Disposer);
    }

    protected override void Localize() => _instruction.Text = LocalizationService.SkillTreeResetInstruction(Model.Cost.Value);
}
