using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Levels.Views;

/// <summary>The level button of a building, with an arrow each for one, ten and fifty affordable levels.</summary>
public sealed class MultiLevelView : AbstractView, IUpdatable
{
    private const float MinArrowScale = 1;
    private const float MaxArrowScale = 1.2f;
    private const float LoopingScaleSeconds = 1;
    private const float HighlightMaxScale = 15;
    private const float HighlightSeconds = 0.8f;

    // The word over the number keeps clear of the arrows on the right, and of the button's rim on the left.
    private const float HeaderWidth = 112;
    private const float HeaderRight = 40;
    private const float HeaderLeft = -60;

    private readonly MultiLevelSettings[] _arrows = [new(1, 0), new(10, 15), new(50, 30)];
    private SkinButton _button = null!;
    private Label _header = null!;
    private Label _level = null!;

    public LevelModel LevelModel { get; set; } = null!;

    public CashModel CashModel { get; set; } = null!;

    public Button Button => _button;

    public static MultiLevelView Template() => Ui.Piece<MultiLevelView>(view => new Node(
        Ui.CustomButton(out view._button, Skin.Open, new Node(
                Ui.Outlined(LocalizationService.LevelHeader, 26).As(out view._header).Sized(HeaderWidth, 34).At(0, 22),
                Ui.Outlined(out view._level, 42).Sized(128, 54).At(0, -12)))
            .Named("Level").Sized(148, 108).Holding(view._arrows.Select(arrow => arrow.Node))).Sized(148, 108));

    // The pulse is read off the clock, which keeps all arrows of the factory in step.
    public void Update(float deltaSeconds)
    {
        var phase = (float)(Stage.Current.Time.Elapsed.TotalSeconds / LoopingScaleSeconds % 2);
        var scale = new Vector2(float.Lerp(MaxArrowScale, MinArrowScale, Math.Abs(phase - 1)));
        foreach (var arrow in _arrows)
        {
            if (arrow.AnimState == ArrowAnimState.Looping)
            {
                arrow.UpgradeAvailableImage.Scale = scale;
            }
        }
    }

    protected override void Setup()
    {
        LevelModel.Level.Subscribe(_ => Localize()).AddTo(Disposer);
        LevelModel.Level.CombineLatest(CashModel.Amount, (_, cash) => cash).Subscribe(UpdateArrows).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _level.Text = LocalizationService.Level(LevelModel.Level.Value);
        PlaceHeader();
    }

    // A word too long to stand in the middle, clear of the arrows, moves left, and shrinks only where the rim stops it.
    private void PlaceHeader()
    {
        var width = _header.WidthOf(LocalizationService.LevelHeader());
        if (width / 2 <= HeaderRight)
        {
            (_header.Width, _header.Position) = (HeaderWidth, new Vector2(0, _header.Position.Y));
            return;
        }

        var left = Math.Max(HeaderLeft, HeaderRight - width);
        (_header.Width, _header.Position) = (HeaderRight - left, new Vector2((left + HeaderRight) / 2, _header.Position.Y));
    }

    // The view goes back to its pool, and its arrows start the next factory dark.
    protected override void OnSwitchFactory()
    {
        foreach (var arrow in _arrows)
        {
            arrow.SetLit(false);
        }
    }

    private void UpdateArrows(double cash)
    {
        foreach (var arrow in _arrows)
        {
            arrow.SetLit(LevelModel.CanLevelUp(arrow.LevelToShowAt, cash));
        }
    }

    /// <summary>An arrow flashes when it lights, and pulses once the flash is over.</summary>
    public enum ArrowAnimState
    {
        Idle = 0,
        Highlighting = 1,
        Looping = 2,
    }

    /// <summary>One arrow: it stands for a number of levels, and lights while that many are affordable.</summary>
    private sealed class MultiLevelSettings
    {
        private readonly Image _upgradeAvailableHighlight = Ui.Icon("ui/glow", 16).Tinted(Palette.Brass.Light).Hidden();

        public MultiLevelSettings(int levelToShowAt, float height)
        {
            LevelToShowAt = levelToShowAt;
            Node = new Node(_upgradeAvailableHighlight, UpgradeAvailableImage).Pinned(Anchors.TopRight, -10, height - 30)
                .With(new CornerMark());
        }

        public int LevelToShowAt { get; }

        public Node Node { get; }

        public Image UpgradeAvailableImage { get; } = new Image("icons/level-arrow").Wide(40).Hidden();

        public ArrowAnimState AnimState { get; private set; }

        public void SetLit(bool isLit)
        {
            UpgradeAvailableImage.SetActive(isLit);
            if (isLit && AnimState == ArrowAnimState.Idle)
            {
                AnimState = ArrowAnimState.Highlighting;
                Reset();
                _upgradeAvailableHighlight.SetActive(true);
                _upgradeAvailableHighlight.TweenAlpha(0, HighlightSeconds);
                _upgradeAvailableHighlight.TweenScale(HighlightMaxScale, HighlightSeconds).OnComplete(() =>
                {
                    Reset();
                    AnimState = ArrowAnimState.Looping;
                });
            }
            else if (!isLit && AnimState != ArrowAnimState.Idle)
            {
                AnimState = ArrowAnimState.Idle;
                Reset();
            }
        }

        private void Reset()
        {
            _upgradeAvailableHighlight.KillTweens();
            _upgradeAvailableHighlight.SetActive(false);
            (_upgradeAvailableHighlight.Alpha, _upgradeAvailableHighlight.Scale) = (1, Vector2.One);
            UpgradeAvailableImage.Scale = Vector2.One;
        }
    }
}
