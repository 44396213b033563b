namespace Tarnel.Game.Guidance.Hints.Views;

/// <summary>The marker on a pile that nobody will fill. Tapping it explains why.</summary>
public sealed class InputMissingHintView : AbstractView
{
    /// <summary>Smaller than the goods of the pile, which it leaves in sight.</summary>
    private const float MarkerSize = 32;

    /// <summary>Its tap area, a full finger's all the same.</summary>
    private const float TapSize = 88;

    private Button _open = null!;

    public InputMissingHintViewModel Model { get; set; } = null!;

    public Button OpenButton => _open;

    public static InputMissingHintView Template() => Ui.Piece<InputMissingHintView>(view =>
        Ui.TapArea(out view._open, Ui.Icon("icons/alert", MarkerSize).With(Motion.Pulse()))
            .Set(button => button.HitMargin = (TapSize - MarkerSize) / 2));

    protected override void Setup() => Model.HintVisible.Subscribe(SetActive).AddTo(Disposer);
}
