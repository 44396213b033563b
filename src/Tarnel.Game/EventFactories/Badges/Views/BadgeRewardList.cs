using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.EventFactories.Badges.Views;

/// <summary>What a badge pays, one dark chip for each kind of reward.</summary>
public sealed class BadgeRewardList : Overlay
{
    private readonly Chip _superCash;
    private readonly Chip _skillPoints;
    private readonly Chip _tickets;
    private readonly Chip _boost;
    private readonly Chip _chest;

    /// <param name="size">Of the text.</param>
    /// <param name="arrange">Makes the container of the chips.</param>
    public BadgeRewardList(float size, Func<Node[], Node> arrange) =>
        Add(arrange([
            _superCash = new Chip(size).Named("SuperCash"),
            _skillPoints = new Chip(size).Named("SkillPoints"),
            _tickets = new Chip(size).Named("Tickets"),
            _boost = new Chip(size).Named("Boost"),
            _chest = new Chip(size).Named("Chest"),
        ]).FillWidth());

    /// <summary>The prizes of a badge still to win: the super cash even when there is none, and the first chest and boost.</summary>
    public void ShowOffered(IReadOnlyList<IRewardItemModel> items, ConsumableBoostInventory boosts, RewardLooks looks)
    {
        ShowAmounts(items);
        _superCash.SetActive(true);
        _boost.ShowKind(FirstSubTypeOf<ConsumableBoostType>(items, RewardProcessorType.Boost), type =>
            (looks.Boosts.GetConsumableBoostSetting(type).Icon, LocalizationService.BoostName(FactorOf(boosts, type))));
        _chest.ShowKind(FirstSubTypeOf<ChestType>(items, RewardProcessorType.Chest), type => ChestOf(looks, type));
    }

    /// <summary>The prizes of a badge just won: only what it paid, with the biggest boost and chest.</summary>
    public void ShowPaid(IReadOnlyList<IRewardItemModel> items, ConsumableBoostInventory boosts, RewardLooks looks)
    {
        ShowAmounts(items);

        // The boost's text carries its own picture.
        _boost.ShowKind((ConsumableBoostType?)items.BestSubTypeOf(RewardProcessorType.Boost), type =>
            (null, LocalizationService.BoostAmountAndName(type, FactorOf(boosts, type))));
        _chest.ShowKind((ChestType?)items.BestSubTypeOf(RewardProcessorType.Chest), type => ChestOf(looks, type));
    }

    private static int FactorOf(ConsumableBoostInventory boosts, ConsumableBoostType type) => (int)boosts[type].Model.BoostFactor;

    private static (Sprite?, string) ChestOf(RewardLooks looks, ChestType type) =>
        (looks.Chests.GetChestSprite(type), LocalizationService.ChestTypeBanner(type));

    private static T? FirstSubTypeOf<T>(IEnumerable<IRewardItemModel> items, RewardProcessorType type)
        where T : struct, Enum =>
        items.FirstOrDefault(item => item.Type == type) is { } first ? (T)Enum.ToObject(typeof(T), first.SubType) : null;

    private void ShowAmounts(IReadOnlyList<IRewardItemModel> items)
    {
        _superCash.ShowAmount(items.TotalOf(RewardProcessorType.SuperCash), LocalizationService.SuperCashAmountWithLabel);
        _skillPoints.ShowAmount(items.TotalOf(RewardProcessorType.SkillPoint), LocalizationService.SkillPointAmountWithLabel);
        _tickets.ShowAmount(items.TotalOf(RewardProcessorType.EventTicket), LocalizationService.EventTicketsAmountWithLabel);
    }

    private sealed class Chip : Overlay
    {
        private readonly Image _icon;
        private readonly Label _label;

        public Chip(float size)
        {
            Add(new Row(_icon = new Image().Sized(size * 1.5f).Hidden(), _label = new Label(TextStyles.Pale(size))).Spaced(6));
            this.Padded(size * 0.55f, 0).AtLeast(0, size * 1.8f).Backed(new Flat(Palette.Plum.Shade, Flat.Pill));
        }

        public void ShowAmount(double amount, Func<double, string> text)
        {
            SetActive(amount > 0);
            _label.Text = text(amount);
        }

        public void ShowKind<T>(T? kind, Func<T, (Sprite? Icon, string Text)> look)
            where T : struct, Enum
        {
            SetActive(kind is not null);
            if (kind is { } shown)
            {
                var (icon, text) = look(shown);
                _icon.SetActive(icon is not null);
                _icon.Sprite = icon ?? default;
                _label.Text = text;
            }
        }
    }
}

/// <summary>Where the pictures of boosts and chests come from, as everywhere else in the game.</summary>
public sealed record RewardLooks(ConsumableBoostConfig Boosts, ChestConfig Chests);
