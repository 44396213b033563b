using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Skills.Controllers;

namespace Tarnel.Game.Skills.Activation.Views;

/// <summary>A skill's button in the yard. Until the skill is owned its dormer is empty and leads to where the skill is sold.</summary>
public class SkillActivationView : AbstractView
{
    protected const float Side = 104;

    private Button _activate = null!;
    private Image _indent = null!;
    private Node _owned = null!;

    public AbstractSkillController Controller { get; set; } = null!;

    public Action OpenFallback { get; set; } = null!;

    /// <summary>A tap that ends a drag of the factory view is no tap on the skill.</summary>
    public ScrollableModel Scrollable { get; set; } = null!;

    public Color BlankColor { get; set; }

    public Node TutorialArrowParent => _activate;

    protected bool IsOwned => Controller.LevelModel.Level.Value > 0;

    protected virtual bool CanActivateSkill => true;

    /// <summary>Whether an owned skill's button takes taps; one that is not owned always does, to lead to where it is sold.</summary>
    protected virtual bool IsInteractableWhenOwned => true;

    public static SkillActivationView Template() => Ui.World<SkillActivationView>(Layers.FactoryUi, Side, Side, view =>
    [
        view.Frame(
            new Image("yard/assistant") { Effect = SpriteEffect.Silhouette },
            Ui.Icon("yard/assistant", 68).With(Motion.Bob(4, 1.2f))),
    ]);

    protected Node Frame(Image indent, Node owned) => Ui.TapArea(out _activate).Fill().Holding(
        new Image("yard/dormer").Scaled(0.82f), indent.Sized(46).At(0, -4).As(out _indent), owned.As(out _owned));

    protected override void Setup()
    {
        _indent.Color = BlankColor;
        _activate.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ => OnActivateClicked()).AddTo(Disposer);
        Controller.LevelModel.Level.Subscribe(_ => UpdateState()).AddTo(Disposer);
    }

    protected virtual void UpdateState()
    {
        _indent.SetActive(!IsOwned);
        _owned.SetActive(IsOwned);
        _activate.Interactable = !IsOwned || IsInteractableWhenOwned;
    }

    private void OnActivateClicked()
    {
        if (!IsOwned)
        {
            OpenFallback();
        }
        else if (CanActivateSkill)
        {
            Controller.Activate();
        }
    }
}
