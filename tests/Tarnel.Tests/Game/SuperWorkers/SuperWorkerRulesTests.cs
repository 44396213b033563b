/*
 * Checks how a super worker's level sets his production boost and how his first card unlocks him.
 * The constructor builds a container with the game's own service registrations, then puts tables
 * with known boosts and a known resource factor over them. The importer reads those tables, a
 * worker model derives its factors from the importer, and the worker factory joins models with
 * card records from a savegame. The expected numbers follow from the small boost table below, not
 * from the shipped one.
 */
using System.Text.RegularExpressions;
using Autofac;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Savegame.Records.SuperWorkers;
using Tarnel.Game.Startup.Installers;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Init;

namespace Tarnel.Tests.Game.SuperWorkers;

public sealed class SuperWorkerRulesTests : StageTest
{
    // Four levels. The common factor falls below 1 at level 2, so that its resource factor falls below the plain one.
    private const string PowerBoosts =
        "CardLevel,CommonPowerBoost,RarePowerBoost,EpicPowerBoost\n0,1.1,1.3,1.5\n1,1.2,1.4,2\n2,0.8,1.6,2.5\n3,1.5,1.8,3\n";

    private readonly ILifetimeScope _scene;
    /// <summary>
    /// Two files are replaced and the others come from the game's content. Fixing the resource
    /// factor at 2 keeps the expected numbers independent of the shipped parameters.
    /// </summary>
    private readonly GameTables _tables = new(file => file switch
    {
        "tables/power-boosts.csv" => PowerBoosts,
        "tables/chest-params.csv" => Regex.Replace(
            GameTables.ReadContentFile(file), "^AssociatedResourceFactor,.*$", "AssociatedResourceFactor,2", RegexOptions.Multiline),
        _ => GameTables.ReadContentFile(file),
    });

    public SuperWorkerRulesTests()
    {
        var bindings = new ContainerBuilder();
        bindings.RegisterInstance(Stage).ExternallyOwned();
        bindings.RegisterInstance(new SceneContext(Scenes.Game, new SceneRoot(), EventBus));
        ServiceInstaller.Install(bindings);
        // Comes after the installer because Autofac resolves the last registration of a type, so
        // these tables win. The container does not own them and leaves them alone when it is
        // disposed.
        bindings.RegisterInstance(_tables).ExternallyOwned();
        _scene = bindings.Build();
    }

    private SuperWorkerImporter Importer => _scene.Resolve<SuperWorkerImporter>();

    public override void Dispose()
    {
        // The services go first, since they were built on the stage, which the base class
        // disposes.
        _scene.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The table ends at level 3, so levels 7 and 70 read that row: 1.5 for the common toaster and
    /// 1.8 for the rare phone.
    /// </summary>
    [Theory]
    [InlineData(SuperWorker.F1_C_Toaster, 0, 1.1f)]
    [InlineData(SuperWorker.F1_C_Toaster, 3, 1.5f)]
    [InlineData(SuperWorker.F1_C_Toaster, 7, 1.5f)]
    [InlineData(SuperWorker.F1_R_Phone, 1, 1.4f)]
    [InlineData(SuperWorker.F1_R_Phone, 70, 1.8f)]
    [InlineData(SuperWorker.F0_E_Thor, 2, 2.5f)]
    [InlineData(SuperWorker.F0_E_Thor, 4, 3f)]
    public void A_level_reads_the_column_of_the_workers_rarity_and_a_level_past_the_table_its_last_row(
        SuperWorker worker, int level, float factor)
    {
        Assert.Equal(factor, Importer.GetProductionBoostFactor(worker, level));
    }

    /// <summary>
    /// The distance of the plain factor from 1 is doubled for the worker's own product: 1.2 becomes
    /// 1 + 2 × 0.2 = 1.4, and 0.8 becomes 1 - 2 × 0.2 = 0.6. The difference between the two is
    /// positive in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, 1.2, 1.4, 0.2)]
    [InlineData(2, 0.8, 0.6, 0.2)]
    public void A_worker_is_twice_as_much_better_or_worse_at_his_own_product(int level, double plain, double own, double difference)
    {
        var toaster = new SuperWorkerModel(SuperWorker.F1_C_Toaster, Importer);
        var product = toaster.AssociatedResource;
        toaster.SetFactorsForLevel(level);

        // The model calculates in floats, so the values are compared to six decimal places.
        Assert.Equal(plain, toaster.ProductionBoostFactor.Value, 6);
        Assert.Equal((own, difference), (Math.Round(toaster.ResourceBoostFactor, 6), Math.Round(toaster.ResourceBoostDiff, 6)));
        Assert.Equal(own, toaster.GetBoostFactorFor(product), 6);
        Assert.Equal(plain, toaster.GetBoostFactorFor(Enum.GetValues<Resource>().First(resource => resource != product)), 6);
        Assert.Equal(difference, toaster.GetResourceBoostDiffAtLevel(level), 6);
        toaster.Dispose();
    }

    [Fact]
    public void The_first_card_unlocks_a_worker_at_level_one_and_stays_and_a_worker_without_a_card_record_is_left_out()
    {
        var data = _scene.Resolve<SavegameBuilder>().CreateBaseSavegameData().PayloadSavegameData.SuperWorkerFeatureSavegameData;
        // Cards without a level: the factory has to find them while creating the worker and unlock
        // him.
        data.SuperWorkerCardSavegameData.Single(cards => cards.SuperWorker == SuperWorker.F1_C_Toaster).CurrencySavegameData.Amount = 3;
        // Without this record the can cannot be created, and the list is expected to leave him out
        // rather than fail.
        data.SuperWorkerCardSavegameData.RemoveAll(cards => cards.SuperWorker == SuperWorker.F1_C_Can);

        var workers = _scene.Resolve<SuperWorkerFactory>().CreateSuperWorkers(new SuperWorkerFeatureSavegame(data));

        Assert.Equal(Enum.GetValues<SuperWorker>().Where(worker => worker is not (SuperWorker.None or SuperWorker.F1_C_Can)),
            workers.All.Select(worker => worker.Id));
        var (toaster, player) = (workers[SuperWorker.F1_C_Toaster], workers[SuperWorker.F1_C_MP3Player]);
        // The three cards are still there, so unlocking costs none, and level 1 brings the factor
        // of its row, 1.2.
        Assert.Equal((1, 3, true), (toaster.Level, toaster.Cards, toaster.IsUnlocked));
        Assert.Equal(1.2f, toaster.Model.ProductionBoostFactor.Value);
        // The new level is written to the savegame data as well, not only to the running worker.
        Assert.Equal(1, data.AllSuperWorkers.Single(worker => worker.Id == SuperWorker.F1_C_Toaster).LevelSavegameData.Level);

        Assert.Equal((0, 0, false), (player.Level, player.Cards, player.IsUnlocked));
        Assert.Equal(1.1f, player.Model.ProductionBoostFactor.Value);
        // The same unlocking must work after creation: earning cards lifts the level from 0 to 1
        // and the factor from 1.1 to 1.2 at once.
        player.CardMcBundle.Controller.Earn(3);
        Assert.Equal((1, 3, true), (player.Level, player.Cards, player.IsUnlocked));
        Assert.Equal(1.2f, player.Model.ProductionBoostFactor.Value);
    }
}
