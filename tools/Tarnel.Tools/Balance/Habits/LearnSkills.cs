/*
 * Makes one trip to the skill tree, where cash buys points and points buy skills. Practise first
 * decides from the factory's state whether the trip is worthwhile, then buys offers at the point
 * shop, then learns skills with the points it holds. CheapOffers and NextSkill are worked out
 * afresh before each purchase, so each choice sees the cash and points that the last one left.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.PointShop;
using Tarnel.Game.Startup.Build;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Buys skill points with loose change, and spends them: on the assistants first, then on whatever is cheapest.</summary>
public sealed class LearnSkills(Hands hands) : IHabit
{
    /// <summary>The share of a factory's cash that a point may cost.</summary>
    private const double LooseChange = 0.2;

    /// <summary>Each trip to the tree takes time, so the player gathers a few points first.</summary>
    private const int WorthTheTrip = 3;

    private const int MostAtOnce = 8;

    private FactoryBuildContext Built => hands.Game.Built;

    private double Points => Built.SkillPoints.Model.Amount.Value;

    public void Practise()
    {
        var lacksAssistant = !Built.Factory.IsEventFactory() && !Built.LayoutAssistantSkill.IsUnlocked;
        // A cheap offer is reason enough to go. Otherwise a skill must be affordable, and either
        // the assistant is still missing or enough points are saved: with 2 points the player goes
        // only for want of the assistant, with 3 in any case.
        var isWorthIt = CheapOffers().Any() || (NextSkill() is not null && (lacksAssistant || Points >= WorthTheTrip));
        if (!isWorthIt || !hands.Leave("OpenSkillTreeButton/Open"))
        {
            return;
        }

        if (CheapOffers().Any() && hands.Tap("SkillPointShopButton/Open"))
        {
            for (var bought = 0; bought < MostAtOnce && CheapOffers().FirstOrDefault() is { } offer; bought++)
            {
                hands.Drum($"{offer.Factory}Offer/Buy", 1);
            }

            hands.Game.Escape();
            hands.Game.Wait(0.4);
        }

        for (var learnt = 0; learnt < MostAtOnce && NextSkill() is { } skill; learnt++)
        {
            // A failed tap ends the visit, since NextSkill would only choose the same skill again.
            if (!hands.Tap($"Skill{skill.Id}/Select", "SkillUpgradePanel/Buy"))
            {
                return;
            }

            hands.Game.Escape();
            hands.Game.Wait(0.3);
        }
    }

    /// <summary>
    /// The price is looked up by the number in Bought, so it is read anew each time. With 1000 in
    /// cash, an offer passes at a cost of up to 200.
    /// </summary>
    private IEnumerable<CashSkillPointOffer> CheapOffers() => Built.SkillPointCashOffers.Values.Where(offer =>
        offer.FactoryOwnership.IsPurchased.Value
        && GameTables.Shared.SkillPointCosts.Params[(int)offer.Bought.Amount.Value].Cost <= offer.CurrencyModel.Amount.Value * LooseChange);

    /// <summary>
    /// False sorts before true, so the layout assistant comes first, then the lowest cost, and on
    /// equal cost a skill not yet unlocked. Null means that no open skill can be paid for.
    /// </summary>
    private SkillBundle? NextSkill() => Built.Skills.InTree
        .Where(skill => IsOpen(skill) && skill.LevelModel.CanLevelUp(1, Points))
        .MinBy(skill => (skill.Id != Built.LayoutAssistantSkill.Id, skill.LevelModel.GetLevelUpCost(1), skill.IsUnlocked));

    private bool IsOpen(SkillBundle skill)
    {
        var row = GameTables.Shared.Skills[skill.Id];
        // A negative ParentId marks a skill without a parent, and is tested first so that it is
        // never used to look one up.
        return hands.Game.Owns((Factory)row.SkillPathId) && (row.ParentId < 0 || Built.Skills[row.ParentId].IsUnlocked);
    }
}
