namespace Tarnel.Game.Guidance.Hints.Views;

/// <summary>The marker on a pile that nobody will fill. Tapping it explains why.</summary>
public sealed class InputMissingHintView : AbstractView
{
    private Button _open = null!;

    public InputMissingHintViewModel Model { get; set; } = null!;

    public Button OpenButton => _open;

    public static InputMissingHintView Template() => Ui.Piece<InputMissingHintView>(view =>
        Ui.TapArea(out view._open, Ui.Icon("icons/alert", 52).With(Motion.Pulse())).Set(button => button.HitMargin = 18));

    protected override void Setup() => Model.HintVisible.Subscribe(SetActive).AddTo(Disposer);
}
