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
            _superCash = new(size), _skillPoints = new(size), _tickets = new(size), _boost = new(size), _chest = new(size)]).FillWidth());

    public void Show(IReadOnlyList<IRewardItemModel> items, ConsumableBoostInventory boosts)
    {
        _superCash.ShowAmount(items.TotalOf(RewardProcessorType.SuperCash), LocalizationService.SuperCashAmountWithLabel);
        _skillPoints.ShowAmount(items.TotalOf(RewardProcessorType.SkillPoint), LocalizationService.SkillPointAmountWithLabel);
        _tickets.ShowAmount(items.TotalOf(RewardProcessorType.EventTicket), LocalizationService.EventTicketsAmountWithLabel);
        _boost.ShowKind(
            (ConsumableBoostType?)items.BestSubTypeOf(RewardProcessorType.Boost),
            "boosts/",
            type => LocalizationService.BoostName((int)boosts[type].Model.BoostFactor));
        _chest.ShowKind((ChestType?)items.BestSubTypeOf(RewardProcessorType.Chest), "chests/", LocalizationService.ChestTypeBanner);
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

        public void ShowKind<T>(T? kind, string folder, Func<T, string> text)
            where T : struct, Enum
        {
            SetActive(kind is not null);
            if (kind is { } shown)
            {
                _icon.SetActive(true);
                (_icon.Sprite, _label.Text) = (Sprite.Of(folder, shown), text(shown));
            }
        }
    }
}
