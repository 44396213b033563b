using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Game.Production.BigUpgrades;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.LevelUpPanels.Views;

/// <summary>The top of a level-up panel: its picture, the way to the next big upgrade, and the super cash that waits there.</summary>
public sealed class LevelUpBoostProgressbarView : RedrawnView
{
    private const float SealRoom = 108;
    private const float BarHeight = 56;
    private const float NumberWidth = 84;

    /// <summary>How far the outline of a number reaches beyond its letters.</summary>
    private const float OutlineRoom = 8;

    /// <summary>The market's building stands on the picture's ground, left of its middle, at the size of the painted one.</summary>
    private const float MarketScale = 0.82f;

    /// <summary>
    /// How far the seal's points reach in from its square: the reward keeps between them, and a reward of two or three digits
    /// shrinks to stay on the seal.
    /// </summary>
    private static readonly Edges SealRim = 22;

    /// <summary>Coins on the market's sign, and a pile of them on the ground beside the figure, from the picture's middle.</summary>
    private static readonly (Vector2 At, float Size)[] Coins =
        [(new(-192, 59), 32), (new(-158, 59), 32), (new(-124, 59), 32), (new(120, -102), 38), (new(150, -106), 38), (new(134, -82), 38)];

    private Image _background = null!;
    private Image _character = null!;
    private Image _machine = null!;
    private Image _product = null!;
    private Image _market = null!;
    private Image[] _coins = null!;
    private Node _pile = null!;
    private Skeleton _worker = null!;
    private Label _heading = null!;
    private Label _nextBigUpgrade = null!;
    private ProgressBar _bar = null!;
    private Label _level = null!;
    private Label _target = null!;
    private Image _seal = null!;
    private Label _reward = null!;

    public LevelUpSubject Subject { get; set; } = null!;

    public BigUpgradeModel BigUpgrades { get; set; } = null!;

    public BigUpgradeRewardModel Rewards { get; set; } = null!;

    public Action<double, Vector2> ShowSuperCashGain { get; set; } = null!;

    public static LevelUpBoostProgressbarView Template() => Ui.Piece<LevelUpBoostProgressbarView>(view => Ui.Column(
        Ui.Picture(300, new Image { Mode = ImageMode.Stretch }.Fill().Margined(-3).As(out view._background),
            new Image().At(-158, 13).Scaled(MarketScale).Hidden().As(out view._market).Named("MarketBuilding"),
            new Node(view._coins = [.. Coins.Select(coin => new Image().Sized(coin.Size).At(coin.At.X, coin.At.Y).Named("Coin"))])
                .Fill().Hidden().As(out view._pile),
            new Image().At(-48, -71).Scaled(1.15f).Pivoted(Anchors.Bottom).Hidden().As(out view._machine),
            new Image().Sized(84).At(-300, -54).Hidden().As(out view._product),
            new Skeleton("character").With(new SkeletalAnimator()).At(290, -140).Scaled(1.6f).Hidden().As(out view._worker),
            new Image().Anchored(Anchors.BottomRight, -8).As(out view._character)),
        new Node(
            Ui.Caption(LocalizationService.NextBigUpgrade).LeftAligned().Sized(700, 32).Anchored(Anchors.TopLeft, 4).As(out view._heading),
            Ui.Text(out view._nextBigUpgrade, TextStyles.Body).LeftAligned().Sized(700, 48).Anchored(Anchors.TopLeft, 4, -28),
            Ui.Bar(out view._bar).High(BarHeight).FillWidth().Anchored(Anchors.Bottom, 0, 12).Holding(
                Ui.Outlined(out view._level, 28).RightAligned().Wide(NumberWidth).Anchored(Anchors.Left),
                Ui.Text(out view._target, TextStyles.Inked(28)).RightAligned().Wide(NumberWidth).Anchored(Anchors.Left)),
            new Image("ui/seal").Anchored(Anchors.Right, 4, -16).With(new Face(SealRim)).As(out view._seal)
                .Holding(Ui.Outlined(out view._reward, 34).Fill().Margined(SealRim)))
            .High(156)));

    protected override void Setup()
    {
        (_character.Sprite, _background.Sprite) = Subject.Portrait;
        ShowWorkstation(Subject.Workstation);
        ShowMarket(Subject.Market);
        // The panel is laid out before it is drawn, so the bar stands right from its first frame and needs no second look.
        RedrawOn(Subject.Level.Level);
        RedrawOn(Subject.MultiLevelUp.LevelsToLevelup);
        RedrawOn(Rewards.BigUpgradeSuperCashReward);
        RedrawOn(Rewards.MaxReachedLevel);
        Rewards.SuperCashRewardWasClaimed
            .Where(amount => amount > 0)
            .Subscribe(amount => ShowSuperCashGain(amount, _seal.ScreenPosition))
            .AddTo(Disposer);
    }

    protected override void Redraw()
    {
        // The floor's figure changes its clothes with the super worker who is assigned.
        if (Subject.Workstation is { Worker.Skin: var skin } && skin != _worker.Skin)
        {
            _worker.SetSkin(skin);
        }

        var level = Subject.Level.Level.Value;
        var next = BigUpgrades.GetNextBigUpgradeLevelFromLevel(level);
        _heading.SetActive(next != IBigUpgradeData.None);
        if (next == IBigUpgradeData.None)
        {
            // Past the last big upgrade there is none to name: the bar stands full, and only the top level says why.
            _bar.Value = _bar.Preview = 1;
            _nextBigUpgrade.Text = Subject.Level.AtMaxLevel() ? LocalizationService.AtMaxLevel() : "";
        }
        else
        {
            var previous = BigUpgrades.GetPreviousBigUpgradeLevelFromLevel(level);
            var span = (float)(next - previous);
            _bar.Value = (level - previous) / span;
            _bar.Preview = _bar.Value + Math.Min(Subject.MultiLevelUp.LevelsToLevelup.Value, next - level) / span;
            _nextBigUpgrade.Text = LocalizationService.BigUpgradeAtLevel(BigUpgrades.GetNextBigUpgradeReward(next), next);
        }

        // At the top no level-up is left to pay a reward, even one that a lagging record of the highest level still counts.
        var waiting = Rewards.MaxReachedLevel.Value < next ? Rewards.SuperCashRewardPerBigUpgrade : 0;
        var reward = Subject.Level.AtMaxLevel() ? 0 : Math.Max(Rewards.BigUpgradeSuperCashReward.Value, waiting);
        _seal.SetActive(reward > 0);
        _bar.Margin = new Edges(0, 0, reward > 0 ? SealRoom : 0, 0);
        _reward.Text = LocalizationService.PlusItem(LocalizationService.SupercashAmount(reward));

        var barWidth = PanelFrame.ContentWidth - _bar.Margin.Right;
        PlaceNumber(_level, level, _bar.Value, barWidth);
        PlaceNumber(_target, level + Subject.MultiLevelUp.LevelsToLevelup.Value, _bar.Preview, barWidth);
        _target.SetActive(_target.X - _level.X >= NumberWidth);
    }

    /// <summary>A view from the pool may have shown a workstation before it shows the warehouse or the market.</summary>
    private void ShowWorkstation(WorkstationLook? workstation)
    {
        _character.SetActive(workstation is null);
        foreach (var part in new Node[] { _machine, _product, _worker })
        {
            part.SetActive(workstation is not null);
        }

        if (workstation is null)
        {
            return;
        }

        _machine.Sprite = workstation.Machine;
        _worker.GetComponent<SkeletalAnimator>().Play("Working");
        workstation.Product.Subscribe(resource => workstation.Icons.SubscribeToResource(_product, resource)).AddTo(Disposer);
        RedrawOn(workstation.Dressed);
    }

    /// <summary>The market of the factory whose panel this is, in place of another factory's.</summary>
    private void ShowMarket(MarketLook? market)
    {
        _market.SetActive(market is not null);
        _pile.SetActive(market is not null);
        if (market is null)
        {
            return;
        }

        _market.Sprite = market.Building;
        foreach (var coin in _coins)
        {
            coin.Sprite = market.Cash;
        }
    }

    /// <summary>
    /// Puts a level just inside the end of its stretch of the bar, clear of the seal, and never into the bar's round left end: a
    /// short stretch still starts the number past the cap, whatever its number of digits.
    /// </summary>
    private static void PlaceNumber(Label label, int level, float fraction, float barWidth)
    {
        var end = Math.Min(float.Lerp(BarHeight, barWidth, fraction) - 20, barWidth - 44);
        label.Text = LocalizationService.Level(level);
        label.X = Math.Max(end, label.WidthOf(label.Text) + (BarHeight / 2) + OutlineRoom) - NumberWidth;
    }
}
