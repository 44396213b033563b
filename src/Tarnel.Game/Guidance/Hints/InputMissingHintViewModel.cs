namespace Tarnel.Game.Guidance.Hints;

/// <summary>Whether an input pile carries the marker that says nobody will fill it.</summary>
public sealed class InputMissingHintViewModel : AbstractModel
{
    public InputMissingHintViewModel() => HintVisible = new ReactiveProperty<bool>(false).AddTo(Disposer);

    public ReactiveProperty<bool> HintVisible { get; }
}
