using Tarnel.Game.Framework.Services;
using Tarnel.Game.Guidance.TimeReductions.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Platform.Haptics;

namespace Tarnel.Game.Guidance.Barriers.Views;

/// <summary>The board that hangs on a barrier: it says what the barrier waits for, and carries its buttons.</summary>
public sealed class BarrierUnlockView : AbstractView
{
    private static readonly Layer AboveFloorSigns = Layer.World(Layers.WorldOverlay.Order + 1);

    /// <summary>How far the board keeps from the floor numbers at the left of the rooms that it hangs over.</summary>
    private const float NumberClearance = 10;

    /// <summary>Where the board's right end stands in the room, clear of the room's right post.</summary>
    private const float BoardRight = 750;

    /// <summary>
    /// Narrow enough, and far enough to the right, that the floor numbers at the left of the column stay whole however far down a
    /// long board hangs.
    /// </summary>
    private static readonly float BoardLeft = WorkstationTableView.NumberPlateReach + NumberClearance;

    private static readonly float BoardWidth = BoardRight - BoardLeft;

    private static readonly float BoardShift = ((BoardLeft + BoardRight) / 2) - (FloorUi.RoomWidth / 2);

    private Node _board = null!;
    private Image _padlock = null!;
    private Image _shine = null!;
    private Label _title = null!;
    private Node _requirement = null!;
    private Label _reachWorkstation = null!;
    private Row _preview = null!;
    private Node _questing = null!;
    private Column _quests = null!;
    private Row _checkmarks = null!;
    private Label _unlockTime = null!;
    private SkinButton _start = null!;
    private Node _unlocking = null!;
    private ProgressBar _progress = null!;
    private TimeReductionRewardView _timeReduction = null!;
    private BarrierTrophyOfferAvailabilityView _trophyOffer = null!;
    private Node _cleared = null!;
    private SkinButton _finish = null!;

    public BarriersBundle Barrier { get; set; } = null!;

    public BarriersConfig Config { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public VibrationService Vibration { get; set; } = null!;

    public Node QuestsParent => _quests;

    public Node QuestResourceViewsParent => _preview;

    public Node ButtonCheckmarksParent => _checkmarks;

    public TimeReductionRewardView TimeReduction => _timeReduction;

    public BarrierTrophyOfferAvailabilityView TrophyOffer => _trophyOffer;

    public static BarrierUnlockView Template() => Ui.World<BarrierUnlockView>(AboveFloorSigns, 760, 336, view =>
    [
        // The padlock shines from behind the board, whose title reads whole under it.
        Ui.Icon("ui/rays", 280).Tinted(Palette.Brass.Light).With(Motion.Spin(8)).Pinned(Anchors.Top, 0, -88).As(out view._shine),
        Ui.Overlay(Ui.Column(
                Ui.Text(out view._title, TextStyles.Inked(30)).Wrapping(),
                Ui.Column(
                    Ui.Outlined(out view._reachWorkstation, 36).Wrapping(),
                    Ui.Caption(LocalizationService.QuestOverviewLabel),
                    Ui.Row().As(out view._preview)).As(out view._requirement),
                Ui.Column(
                    Ui.Column().As(out view._quests),
                    Ui.Row(
                        Ui.Column(Ui.Row().Spaced(6).As(out view._checkmarks), Ui.Text(out view._unlockTime, TextStyles.Inked(28)))
                            .Spaced(4)
                            .Grow(),
                        Ui.Button(out view._start, Skin.Confirm, LocalizationService.StartUnlockButton).AtLeast(330, 112)))
                    .Spaced(20).As(out view._questing),
                Ui.Column(
                    Ui.Row(
                        Ui.Bar(out view._progress).Grow(),
                        Ui.Nest(out view._trophyOffer, BarrierTrophyOfferAvailabilityView.Template())),
                    Ui.Nest(out view._timeReduction, TimeReductionRewardView.Template())).Spaced(20).As(out view._unlocking),
                Ui.Button(out view._finish, Skin.Confirm, LocalizationService.UnlockButton).Main().With(Motion.Pulse(1.05f))
                    .Centered().Padded(0, 16).As(out view._cleared))
                .Spaced(16).Padded(new Edges(20, 60, 20, 24)).FillWidth().Backed(new Flat(Palette.Cream.Base, 28, Palette.Ink, 5)))
            .Wide(BoardWidth)
            .Padded(new Edges(14, 14, 16, 22))
            .Backed(new Enamel(Palette.Brass, 42))
            .Anchored(Anchors.Top, BoardShift, -96)
            .As(out view._board, "Board"),
        Ui.Icon(out view._padlock, 136).Pinned(Anchors.Top, 0, -88),
    ]);

    protected override void Setup()
    {
        var (model, controller, timer) = (Barrier.Model, Barrier.Controller, Barrier.BarrierDurationModel);
        Node.Name = $"Barrier{model.BarrierId}";
        SetActive(true);
        _questing.SetActive(false);
        _unlocking.SetActive(false);
        _cleared.SetActive(false);
        model.BarrierState.Subscribe(ShowState).AddTo(Disposer);
        model.BarrierState.Where(state => state == BarrierState.CanUnlock).Take(1).Subscribe(_ => Play(AudioName.BigTaDah)).AddTo(Disposer);
        Bind(_start, controller.StartUnlockingCommand, HapticFeedbackType.ImpactLight, AudioName.UIInteract);
        Bind(_finish, controller.FinishUnlockCommand, HapticFeedbackType.ImpactHeavy, AudioName.BigTaDah);
        timer.RemainingSeconds.Merge(timer.DurationSeconds).Subscribe(_ => ShowTimes()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _reachWorkstation.Text = LocalizationService.ReachToUnlock(Barrier.Model.RequiredWorkstation, Barrier.Model.RequiredLevel);
        ShowTimes();
        ShowState(Barrier.Model.BarrierState.Value);
    }

    private void Bind(Button button, ReactiveCommand command, HapticFeedbackType haptic, AudioName sound)
    {
        button.Bind(command).AddTo(Disposer);
        button.Clicks.Subscribe(_ =>
        {
            Vibration.Vibrate(haptic);
            Play(sound);
        }).AddTo(Disposer);
    }

    private void Play(AudioName sound) => EventBus.Publish(new PlayAudioEvent(sound));

    /// <summary>
    /// A barrier that is not yet the next one has nothing to say: the view stays, with what it last showed hidden, and its title. The
    /// board is only the backing of those parts and goes with them, so that such a barrier shows its padlock alone on the tape: an
    /// empty plate under it read as a board that had failed to fill.
    /// </summary>
    private void ShowState(BarrierState state)
    {
        if (!Enum.IsDefined(state))
        {
            throw new ArgumentOutOfRangeException(nameof(state), state, "A barrier has no such state.");
        }

        SetActive(state != BarrierState.Unlocked);
        _requirement.SetActive(state == BarrierState.WaitingForWorkstationUnlocked);
        if (state != BarrierState.Unavailable)
        {
            if (state != BarrierState.Unlocked)
            {
                _questing.SetActive(state is BarrierState.WaitingForQuests or BarrierState.CanStartUnlock);
                _unlocking.SetActive(state == BarrierState.Unlocking);
            }

            _cleared.SetActive(state == BarrierState.CanUnlock);
        }

        _shine.SetActive(state == BarrierState.CanStartUnlock);
        _padlock.Sprite = Config.GetPadlockSprite(state == BarrierState.CanStartUnlock);
        _title.Text = state switch
        {
            BarrierState.WaitingForWorkstationUnlocked or BarrierState.WaitingForQuests => LocalizationService.BarrierInfo(),
            BarrierState.CanStartUnlock => LocalizationService.BarrierInfoQuestsCompleted(),
            BarrierState.Unlocking => LocalizationService.UnlockingInfo(),
            _ => _title.Text,
        };
        _title.SetActive(state is BarrierState.WaitingForQuests or BarrierState.CanStartUnlock or BarrierState.Unlocking);
        _board.SetActive(((Node[])[_title, _requirement, _questing, _unlocking, _cleared]).Any(part => part.IsActive));
    }

    private void ShowTimes()
    {
        var timer = Barrier.BarrierDurationModel;
        _progress.Value = timer.GetRelativeProgress();
        _progress.Label.Text = LocalizationService.Time(Math.Max(0, timer.RemainingSeconds.Value), 3);
        _unlockTime.Text = LocalizationService.UnlockTime(Math.Max(0, timer.DurationSeconds.Value));
    }
}
