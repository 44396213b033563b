using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Managers.Views;

/// <summary>A manager's place on the floor: a button to hire one, and afterwards the manager.</summary>
public sealed class ManagerView : AbstractView
{
    private SkinButton _hire = null!;
    private Node _hired = null!;
    private SkeletalAnimator? _animator;
    private Node? _aura;

    public AbstractManagerModel Model { get; set; } = null!;

    public IObservable<bool> IsWorkFasterSkillActive { get; set; } = null!;

    public Button OpenButton => _hire;

    /// <summary>The panel that the button opens; a manager who was hired before has none.</summary>
    public ManagerUiView? Panel { get; set; }

    /// <summary>A standing figure, for the yard. Its origin is between the feet.</summary>
    public static ManagerView Figure(string skin, bool isMirrored) => Ui.Piece<ManagerView>(view => new Node(
        SkeletalAnimator.Figure(out view._animator, "character", skin).Scaled(isMirrored ? -0.76f : 0.76f, 0.76f).As(out view._hired),
        HireButton(view).At(0, 52)));

    /// <summary>A portrait, for the crowded floor of a workstation.</summary>
    public static ManagerView Portrait() => Ui.Piece<ManagerView>(view => new Node(
        new Node(
            view._aura = new Image("floor/aura").Sized(170).Pinned(Anchors.Center).With(Motion.Pulse()),
            new Node(Ui.Icon("portraits/manager-workstation", 84).At(0, 2)).Fill().Backed(new Enamel(Palette.Ember, 24)))
            .Sized(100, 108).As(out view._hired),
        HireButton(view)));

    /// <summary>Puts a coin in a standing figure's hand, such as the market's manager holding the factory's own money.</summary>
    public void HoldCoin(Sprite coin) => _animator?.ChangeAttachment("coin", coin);

    protected override void Setup()
    {
        Model.ManagerActive.CombineLatest(IsWorkFasterSkillActive).Subscribe(state => Show(state.First, state.Second)).AddTo(Disposer);
        var way = Node.FindComponent<GivesWay>() ?? Node.Attach(new GivesWay(IsAnotherManager));
        Timers.EveryLateUpdate().Subscribe(_ => GiveWay(way)).AddTo(Disposer);
    }

    /// <summary>
    /// The hire button steps aside for a tutorial arrow at another manager's button, where the two stand so close, as the yard's manager
    /// over the first floor's does, that the arrow has no room between them but over this one: it fades out and takes no taps while
    /// the arrow points, and comes back once it goes.
    /// </summary>
    private void GiveWay(GivesWay way)
    {
        _hire.Alpha = way.ShownOf(_hire);
        _hire.ReceivesPointer = !way.IsGivingWay(_hire);
    }

    private bool IsAnotherManager(Node target) =>
        !target.SelfAndAncestors().Contains(Node) && target.SelfAndAncestors().Any(node => node.FindComponent<ManagerView>() is not null);

    private static SkinButton HireButton(ManagerView view) =>
        Ui.CustomButton(out view._hire, Skin.Plain, Ui.Icon("icons/manager", 76)).Sized(100, 108).Holding(FloorUi.PlusSign());

    /// <summary>The hire button is the outline of the manager to come: once one is hired it goes, and takes its taps with it.</summary>
    private void Show(bool isHired, bool isBoosted)
    {
        _hire.SetActive(!isHired);
        _hired.SetActive(isHired);
        _aura?.SetActive(isBoosted);
        _animator?.Play(isBoosted ? "WaitingAura" : "Waiting");
    }
}
