using Tarnel.Game.Production.Levels;
using Tarnel.Game.SuperWorkers.Cards;

namespace Tarnel.Game.SuperWorkers;

/// <summary>One super worker as a scene holds it, with its level and its cards.</summary>
public sealed record SuperWorkerBundle(
    ISuperWorker Model,
    McBundle<LevelModel, LevelController> LevelMcBundle,
    McBundle<SuperWorkerCardModel, SuperWorkerCardController> CardMcBundle)
{
    // The table counts level 0 among its rows, and its last row is never sold.
    private const int UnreachedRows = 2;

    public SuperWorker Id => Model.SuperWorker;

    public int Level => LevelMcBundle.Model.Level.Value;

    /// <summary>The highest level that upgrading brings a worker to, of a card-level table with so many rows.</summary>
    public static int HighestLevel(int rows) => rows - UnreachedRows;

    /// <summary>A locked worker is shown as it will be once it is found.</summary>
    public int ShownLevel => Math.Max(1, Level);

    public int Cards => (int)CardMcBundle.Model.Amount.Value;

    public int CardsForNextLevel => (int)LevelMcBundle.Model.GetLevelUpCost(1);

    public bool IsUnlocked => Model.IsUnlocked.Value;

    public bool IsMaxed => Level >= HighestLevel(LevelMcBundle.Model.MaxLevel);

    /// <summary>
    /// Whether the upgrade panel would raise the worker now. The bar's shine, the screen buttons' shine and the upgrade tutorial ask
    /// this too, so that none of them announces a level that the panel no longer sells, even when the cards would pay for the row.
    /// </summary>
    public bool CanUpgrade => !IsMaxed && LevelMcBundle.Model.CanLevelUp(1, Cards);

    /// <summary>Fires at once, and whenever the level or the cards have changed.</summary>
    public IObservable<Unit> Changes => LevelMcBundle.Model.Level.CombineLatest(CardMcBundle.Model.Amount, (_, _) => Unit.Default);
}
