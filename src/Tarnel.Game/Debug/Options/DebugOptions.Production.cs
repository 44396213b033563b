/*
 * Declares the panel's entries for barriers, workstations, recipe upgrades and factory unlocks.
 * Each button reports its own presses, and two streams at the end turn the presses of a whole
 * group into a single stream of levels or factories through Choices. Buttons without such a value
 * stay outside those streams. Nothing here changes production; that is left to whoever subscribes.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Debug.Options;

// The factories, and what stands in the open one.
public sealed partial class DebugOptions
{
    private const string BarriersCategory = "Barriers";
    private const string WorkstationsCategory = "Workstations";
    /// <summary>
    /// The tabs are sorted by this text, so the order of these constants has no effect on the
    /// panel.
    /// </summary>
    private const string RecipeUpgradeCategory = "Recipe Upgrade Level - Current Factory";
    private const string FactoryUnlockCategory = "Unlock Factory";

    public DebugButton ReduceCurrentBarrierTime { get; } = new(BarriersCategory, "Reduce Current Barrier Time to 5s");
    public DebugButton CompleteCurrentQuest { get; } = new(BarriersCategory, "Complete Current Quest");
    public DebugButton RemoveAllBarriers { get; } = new(BarriersCategory, "Remove All Barriers");

    /// <summary>
    /// The panel sets consecutive buttons in pairs by declaration order. These seven fill three
    /// rows and leave Reset Workstations alone in a fourth; a button added in the middle shifts the
    /// pairs after it.
    /// </summary>
    public DebugButton MaxWorkstations { get; } = new(WorkstationsCategory, "Max out Workstations");
    public DebugButton MaxWorkstationsButLast { get; } = new(WorkstationsCategory, "Max out Workstations (except last)");
    public DebugButton UnlockAllWorkstations { get; } = new(WorkstationsCategory, "Unlock All");
    public DebugButton UnlockAndMaxOutWorkstations { get; } = new(WorkstationsCategory, "Unlock All & Max out");
    public DebugButton UnlockAndMaxOutWorkstationsButLast { get; } = new(WorkstationsCategory, "Unlock All & Max out (Except last)");
    public DebugButton EqualWorkstations { get; } = new(WorkstationsCategory, "Equal Workstations");
    public DebugButton ResetWorkstations { get; } = new(WorkstationsCategory, "Reset Workstations");

    public DebugButton UpgradeAllRecipesInCurrentFactoryToBase { get; } = new(RecipeUpgradeCategory, "Base");
    public DebugButton UpgradeAllRecipesInCurrentFactoryToBronze { get; } = new(RecipeUpgradeCategory, "Bronze");
    public DebugButton UpgradeAllRecipesInCurrentFactoryToSilver { get; } = new(RecipeUpgradeCategory, "Silver");
    public DebugButton UpgradeAllRecipesInCurrentFactoryToGold { get; } = new(RecipeUpgradeCategory, "Gold");
    public DebugButton UpgradeAllRecipesInCurrentFactoryToJade { get; } = new(RecipeUpgradeCategory, "Jade");
    public DebugButton UpgradeAllRecipesInCurrentFactoryToRuby { get; } = new(RecipeUpgradeCategory, "Ruby");
    /// <summary>
    /// Stands for no single level, so OnUpgradeAllRecipesInCurrentFactory leaves it out and a
    /// listener has to subscribe to the button itself.
    /// </summary>
    public DebugButton RandomizeUpgradeLevelsInCurrentFactory { get; } = new(RecipeUpgradeCategory, ">> RANDOM <<");

    public DebugButton UnlockFactory2 { get; } = new(FactoryUnlockCategory, "Automotive");
    public DebugButton UnlockFactory3 { get; } = new(FactoryUnlockCategory, "Toy");
    public DebugButton UnlockFactory4 { get; } = new(FactoryUnlockCategory, "Sport");
    public DebugButton UnlockFactory5 { get; } = new(FactoryUnlockCategory, "Music");
    public DebugButton UnlockFactory6 { get; } = new(FactoryUnlockCategory, "Furniture");
    /// <summary>
    /// Not part of OnUnlockFactory, which gives one factory per press; this button needs its own
    /// subscription.
    /// </summary>
    public DebugButton UnlockAll { get; } = new(FactoryUnlockCategory, ">> ALL <<");

    /// <summary>
    /// Merges the six buttons into one stream: a press of Silver emits RecipeUpgradeLevel.Silver. A
    /// button for a further level also needs its pair here, or its presses never reach this stream.
    /// Categories skips this property because its type is no DebugEntry.
    /// </summary>
    public IObservable<RecipeUpgradeLevel> OnUpgradeAllRecipesInCurrentFactory => Choices(
        (UpgradeAllRecipesInCurrentFactoryToBase, RecipeUpgradeLevel.Base),
        (UpgradeAllRecipesInCurrentFactoryToBronze, RecipeUpgradeLevel.Bronze),
        (UpgradeAllRecipesInCurrentFactoryToSilver, RecipeUpgradeLevel.Silver),
        (UpgradeAllRecipesInCurrentFactoryToGold, RecipeUpgradeLevel.Gold),
        (UpgradeAllRecipesInCurrentFactoryToJade, RecipeUpgradeLevel.Jade),
        (UpgradeAllRecipesInCurrentFactoryToRuby, RecipeUpgradeLevel.Ruby));

    /// <summary>
    /// The pairs are what ties a numbered button to its factory: a press of UnlockFactory4,
    /// labelled Sport, emits Factory.SportFactory. Keep label and pair in step when changing
    /// either.
    /// </summary>
    public IObservable<Factory> OnUnlockFactory => Choices(
        (UnlockFactory2, Factory.AutomotiveFactory),
        (UnlockFactory3, Factory.ToyFactory),
        (UnlockFactory4, Factory.SportFactory),
        (UnlockFactory5, Factory.MusicFactory),
        (UnlockFactory6, Factory.FurnitureFactory));
}
