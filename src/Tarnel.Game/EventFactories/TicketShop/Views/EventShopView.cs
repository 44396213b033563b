using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Skills;

namespace Tarnel.Game.EventFactories.TicketShop.Views;

/// <summary>The shop's second tab: the three event skills and the thunder chest, all for tickets.</summary>
public sealed class EventShopView : AbstractView
{
    private EventShopItemView _assistant = null!;
    private EventShopItemView _workFaster = null!;
    private EventShopItemView _raisePrices = null!;
    private Column _chests = null!;

    /// <summary>In the order of their ids in the table.</summary>
    public IReadOnlyList<(FactorySpecificSkill Skill, EventShopItemView Item)> SkillOffers =>
    [
        (FactorySpecificSkill.RecipeLayoutAssistant, _assistant),
        (FactorySpecificSkill.WorkFaster, _workFaster),
        (FactorySpecificSkill.RaisePrices, _raisePrices),
    ];

    public Node ChestOffersRoot => _chests;

    public static EventShopView Template() => Ui.Piece<EventShopView>(view => Layout(view, new SizeMatch()));

    private static Column Layout(EventShopView view, SizeMatch names) => Ui.Column(
        Ui.Ribbon(Palette.Rose, Ui.Heading(LocalizationService.EventShopHeadline)),
        Ui.Body(LocalizationService.EventShopDescription),
        Ui.Tile(
            Palette.Teal,
            Ui.Row(
                Ui.Outlined(LocalizationService.EventShopSkillsBannerTitle, 48).LeftAligned().Grow(),
                Ui.Outlined(LocalizationService.PermanentWithInlineSprite, 32)).Padded(12, 0),
            Ui.Row(
                SkillCard(out view._assistant, SkillType.ProductionAssistant, LocalizationService.ProductionAssistant, names),
                SkillCard(out view._workFaster, SkillType.RedBell, LocalizationService.RedBellName, names),
                SkillCard(out view._raisePrices, SkillType.YellowBell, LocalizationService.YellowBellName, names)).Even(),
            Ui.Outlined(LocalizationService.EventShopSkillsInfo, 32).Wrapping()).Spaced(20),
        Ui.Column().As(out view._chests))
        .Spaced(40).Justified(Alignment.Start).Fill().Padded(new Edges(40, HudView.BarHeight + 36));

    // The names on the three cards read at one size, however long the longest of them is in a language.
    // An owned skill wears a tick on its picture, beside the word on its button.
    private static Column SkillCard(out EventShopItemView item, SkillType skill, Func<string> name, SizeMatch names)
    {
        var owned = Ui.Icon("icons/check", 72).Pinned(Anchors.TopRight, -8, 8).Named($"{skill}Owned").Hidden();
        var card = Ui.Card(
            Ui.Spotlight(256, Ui.Icon(Sprite.Of("skills/", skill), 192)).Holding(owned).Centered().Padded(0, 28),
            Ui.Text(name, TextStyles.Value).Wrapping().Set(label => label.Matched = names).High(84),
            Ui.Nest(out item, EventShopItemView.Template()).Named($"{skill}")).Padded(20);
        item.OwnedMark = owned;
        return card;
    }
}
