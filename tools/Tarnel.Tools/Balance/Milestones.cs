/*
 * Names the steps of a game's progress and tests which of them hold in the current state. Reached
 * builds a table of names and conditions from the live game and the savegame, and returns the
 * names whose condition is true. It keeps no memory, so whoever calls it must remember what was
 * reached before. Names that depend on a factory or a badge are built by small methods, so that
 * Features and Reached spell them alike.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance;

/// <summary>The names of a game's milestones, and how each is told from the savegame.</summary>
public static class Milestones
{
    /// <summary>
    /// These texts are more than labels: the diary is asked for a milestone by its name, so every
    /// use must go through the constant.
    /// </summary>
    public const string FirstSale = "first sale";
    public const string Managers = "all three managers";
    public const string SecondWorkstation = "second workstation";
    public const string Drill = "Drill and the shop";
    public const string Map = "the map";
    public const string Barrier = "first barrier open";
    public const string Research = "first research begun";
    public const string Skill = "first skill";
    public const string Chest = "first chest";
    public const string Event = "first event entered";
    public const string Prestige = "first prestige";
    public const string PrestigePaidOff = "first prestige paid off";
    public const string Trophy = "first trophy";
    public const string DailyReward = "first daily reward";
    public const string Boost = "first boost";
    public const string Ability = "first ability";
    /// <summary>
    /// Reached has no condition for this milestone or the three after it. TryExtras notes them when
    /// its attempts succeed.
    /// </summary>
    public const string Video = "a video";
    public const string Purchase = "a purchase";
    public const string Coupon = "a coupon";
    public const string Friend = "a friend";

    /// <summary>What a player who tries everything must get round to.</summary>
    public static IEnumerable<string> Features =>
    [
        .. FactoryUtil.RegularFactories.Skip(1).Select(Running),
        Event, Research, Barrier, Skill, Chest, Ability, Boost, Prestige, Trophy, DailyReward, Video, Purchase, Coupon, Friend,
    ];

    /// <summary>
    /// The number is the value of the enum member, so reordering the factories would change the
    /// names. Bought needs only ownership, and can be reached while another factory is open.
    /// </summary>
    public static string Bought(Factory factory) => $"factory {(int)factory} bought";

    /// <summary>
    /// Stricter than Bought: the factory must be the open one and have more than one workstation.
    /// </summary>
    public static string Running(Factory factory) => $"factory {(int)factory} running";

    /// <summary>
    /// Reached tests this for the open factory only, and leaves event factories out.
    /// </summary>
    public static string Completed(Factory factory) => $"factory {(int)factory} has all workstations and recipes";

    /// <summary>
    /// The tier is written in lower case whatever the culture, as in "first bronze badge". A higher
    /// badge reaches the lower tiers too, down to bronze.
    /// </summary>
    public static string Badge(EventBadgeTier tier) => $"first {tier.ToString().ToLowerInvariant()} badge";

    /// <summary>The milestones that the game shows as reached now.</summary>
    public static IEnumerable<string> Reached(GameDriver game)
    {
        // The prestige record belongs to the open factory, so its milestones are judged by that
        // factory alone. A prestige has paid off when the net worth exceeds the best one on
        // record. That best must be above zero, or any net worth would pass before there was
        // something to beat.
        var (built, payload, prestige) = (game.Built, game.PayloadData, game.Built.FactorySavegame.PrestigeSavegame);
        // Drives several conditions below. Whole division rounds down to tens: 27 workstations
        // give "first workstation 20", and fewer than 10 give none. Only the current ten is named,
        // so a jump from 9 to 20 between two calls yields 20 and not 10.
        var workstations = built.SlotsModel.FilledSlots.Value;
        (string Name, bool IsReached)[] all =
        [
            (Managers, built.ManagerPool.WorkflowAutomated.Value),
            (SecondWorkstation, workstations > 1),
            (Drill, built.Recipes.Any(recipe => recipe.Model.Output == Resource.Drill && recipe.Ownership.IsPurchased.Value)),
            (Map, built.MapButton.Node.IsActiveInHierarchy),
            (Barrier, built.Barriers.Model.UnlockedBarriers.Value > 0),
            (Research, built.RecipeUpgradeModels.Values.Any(research => research.IsUpgrading.Value)),
            (Skill, built.Skills.All.Any(skill => skill.IsUnlocked)),
            (Chest, built.SuperWorkers.All.Any(worker => worker.IsUnlocked)),
            (Event, built.Factory.IsEventFactory()),
            (Prestige, prestige.LevelSavegame.Level.Value > 1),
            (PrestigePaidOff, prestige.BestPrestigeNetworthSavegame.Amount.Value is > 0 and var best && game.NetWorth > best),
            (Trophy, payload.BoughtAtLeastOneTrophySavgameData.IsPurchased),
            (DailyReward, payload.DailyRewardsSavegameData.Day >= 0),
            (Boost, built.ActiveBoost.Model.IncomeBoostFactor.Value > 1),
            ($"first workstation {workstations / 10 * 10}", workstations >= 10 && !built.Factory.IsEventFactory()),
            (Running(built.Factory), workstations > 1 && FactoryUtil.RegularFactories.Skip(1).Contains(built.Factory)),
            (Completed(built.Factory), built.IsComplete && !built.Factory.IsEventFactory()),
            .. FactoryUtil.RegularFactories.Skip(1).Select(other => (Bought(other), game.Owns(other))),
            .. Enum.GetValues<EventBadgeTier>().Where(tier => tier >= EventBadgeTier.Bronze)
                .Select(tier => (Badge(tier), built.EventSelector.CurrentEventBadge.Value >= tier)),
        ];
        // The conditions were all evaluated when the table was built, so the result is a snapshot
        // even if it is read later. Some hold only for a while, such as a research in progress or
        // an open event factory, and are missed if no call falls within that time.
        return all.Where(milestone => milestone.IsReached).Select(milestone => milestone.Name);
    }

    /// <summary>Every tutorial of the game, whether it is finished, and whether each event factory has its own.</summary>
    public static IEnumerable<(string Name, bool IsFinished, bool IsPerEvent)> Tutorials(PayloadSavegameData payload) =>
        from record in new object[] { payload.AllTutorialsSavegameData, payload.AllEventFactoryTutorialsSavegameData }
        from property in record.GetType().GetProperties()
        let tutorial = (TutorialSavegameData)property.GetValue(record)!
        select ($"{record.GetType().Name}.{property.Name}", tutorial.TutorialState == TutorialState.AfterTutorial,
            record is AllEventFactoryTutorialsSavegameData);
}
