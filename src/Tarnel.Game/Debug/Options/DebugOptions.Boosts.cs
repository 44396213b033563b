/*
 * Declares the panel's entries for ad boosts, consumable boosts, daily rewards, skills and super
 * workers. Each entry is created once with its DebugOptions and holds only its input or its
 * button; the effect comes from whatever code subscribes to it. Amounts and choices are separate
 * entries from the buttons beside them, so changing one doesn't press the other.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Debug.Options;

// What multiplies income or hands out rewards.
public sealed partial class DebugOptions
{
    /// <summary>
    /// These constants are shared by the entries below, so a category is renamed in one place and
    /// no entry is left under the old name.
    /// </summary>
    private const string AdBoostCategory = "AdBoost";
    private const string BoostsCategory = "Consumable Boosts";
    private const string DailyRewardsCategory = "Daily Rewards";
    private const string SkillsCategory = "Skills";
    private const string SuperWorkersCategory = "Super Workers";

    public DebugButton ResetAdBoost { get; } = new(AdBoostCategory, "Reset Ad Boost Time");
    public DebugNumber TimeToSetAdBoostDurationTo { get; } = new(AdBoostCategory, "Time to Reset To in Seconds");
    public DebugButton AddFourHoursToAdBoostTime { get; } = new(AdBoostCategory, "Set Ad Boost Time Left");

    public DebugChoice<ConsumableBoostType> ConsumableBoostType { get; } = new(BoostsCategory, "Boost Type");
    public DebugButton ActivateConsumableBoost { get; } = new(BoostsCategory, "Activate Boost");
    public DebugButton RemoveActiveConsumableBoost { get; } = new(BoostsCategory, "Remove Boost");
    public DebugButton AddALotOfConsumableBoosts { get; } = new(BoostsCategory, "Add A Lot Of Consumable Boosts");

    public DebugButton UnlockNextReward { get; } = new(DailyRewardsCategory, "Unlock Next Reward");
    public DebugButton ForceClaimCurrentReward { get; } = new(DailyRewardsCategory, "Force Claim Current Reward");

    public DebugNumber SkillPointsValue { get; } = new(SkillsCategory);
    /// <summary>
    /// With EditsUnchanged, entering 6 while 6 is shown still raises an edit, which Edit would
    /// otherwise drop. Code that acts on this entry's edits can thus be set off again without
    /// changing the number first.
    /// </summary>
    public DebugInteger SkillPointsExponent { get; } = new(SkillsCategory) { Min = 0, Max = MaxExponent, EditsUnchanged = true };
    public DebugButton AddALotOfSkillPoints { get; } = new(SkillsCategory, "Add A Lot Of Skill Points");
    /// <summary>
    /// Number 1 is Work Faster and 2 is Raise Prices, here and in the two timer buttons below; a
    /// handler has to keep to that pairing.
    /// </summary>
    public DebugButton ResetCooldownSkill1 { get; } = new(SkillsCategory, "Reset Work Faster Cooldown");
    public DebugButton ResetCooldownSkill2 { get; } = new(SkillsCategory, "Reset Raise Prices Cooldown");
    public DebugButton ResetRunningTimer1 { get; } = new(SkillsCategory, "Reset Work Faster Timer");
    public DebugButton ResetRunningTimer2 { get; } = new(SkillsCategory, "Reset Raise Prices Faster Timer");

    /// <summary>
    /// The default needs its namespace in front: within this class the bare name SuperWorker in an
    /// expression means this property, not the type. ChestType below is written out for the same
    /// reason.
    /// </summary>
    public DebugChoice<SuperWorker> SuperWorker { get; } = new(SuperWorkersCategory, "SuperWorker", SuperWorkers.SuperWorker.F0_E_Thor);
    /// <summary>
    /// No Min or Max is set here, unlike for the exponent above, so don't count on this declaration
    /// to keep out zero or a negative amount.
    /// </summary>
    public DebugInteger CardAmount { get; } = new(SuperWorkersCategory, "Card Amount", 10);
    public DebugButton AddCards { get; } = new(SuperWorkersCategory, "Add Cards");
    public DebugButton AddAllCards { get; } = new(SuperWorkersCategory, "Add amount for all Cards");
    public DebugButton UnlockAllSuperWorkers { get; } = new(SuperWorkersCategory, "Unlock All Super Workers");
    public DebugButton ResetCard { get; } = new(SuperWorkersCategory, "Reset Card");
    public DebugButton ResetAllCards { get; } = new(SuperWorkersCategory, "Reset All Cards");
    /// <summary>
    /// The 5s is only label text; a change to the time that the handler sets has to be repeated
    /// here and in the button below.
    /// </summary>
    public DebugButton ReduceCooldown { get; } = new(SuperWorkersCategory, "Set Epic SuperWorker's Cooldown to 5s");
    public DebugButton ReduceAllCooldowns { get; } = new(SuperWorkersCategory, "Set Cooldown of all Epics to 5s");
    public DebugChoice<ChestType> ChestType { get; } = new(SuperWorkersCategory, "Chest-Type", SuperWorkers.Chests.ChestType.Medium);
    public DebugInteger ChestsAmount { get; } = new(SuperWorkersCategory, "Chests Amount", 1);
    public DebugButton AddSpecificCards { get; } = new(SuperWorkersCategory, "Open Chests");
}
