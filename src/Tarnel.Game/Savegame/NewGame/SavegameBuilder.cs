/*
 * Assembles a complete new savegame, and hands out single records when play adds an event, a
 * workstation or an event factory. CreateBaseSavegameData is the entry for a new game: it fills
 * the metadata, then CreatePayload gathers the starting state from the factory builder, the skill
 * and objective tables and the enums. Lists driven by an enum or a table grow by themselves when
 * it does, but for new games only. The builder keeps no state between calls, so each call returns
 * fresh records.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.EventFactories.Objectives;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Savegame.Records.Skills;
using Tarnel.Game.Savegame.Records.SuperWorkers;
using Tarnel.Game.Skills;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Savegame.NewGame;

/// <summary>
/// Makes the records of a new game, and those that are added during play. A record starts out empty, zero and not owned, so only
/// what differs is set here.
/// </summary>
public sealed class SavegameBuilder(
    SavegameMetaDataSetter? metaDataSetter,
    ITimeService? timeService,
    FactorySavegameBuilder factories,
    SkillImporter skills,
    ISuperWorkerData superWorkers,
    IEventObjectiveData eventObjectives)
{
    /// <summary>
    /// Given once, when the payload is created; changing it doesn't touch existing saves.
    /// </summary>
    private const int StartingSuperCash = 200;
    private const int StartingSkillPoints = 9;

    /// <summary>
    /// These two are checked on construction, so a missing one shows up there and not halfway
    /// through building a savegame.
    /// </summary>
    private readonly SavegameMetaDataSetter _metaDataSetter = metaDataSetter.OrThrowArgumentNull("savegameMetaDataSetter");
    private readonly ITimeService _timeService = timeService.OrThrowArgumentNull("timeService");

    public EventSavegameData CreateEventSavegameData(int eventId) => new() { EventID = eventId };

    public WorkstationRecordSavegameData CreateWorkstationRecordSavegameData(int slot) =>
        FactorySavegameBuilder.CreateWorkstationRecord(slot);

    public WorkstationSavegameData CreateWorkstationSavegameData(Factory factory, int slot) => factories.CreateWorkstation(factory, slot);

    /// <summary>
    /// Unlike the regular factories, which ask IFactoryData, an event factory is unlocked or not as
    /// the caller says.
    /// </summary>
    public FactorySavegameData CreateEventFactorySavegameData(Factory factory, bool factoryStartsUnlocked) =>
        factories.CreateFactory(factory, factoryStartsUnlocked);

    /// <summary>
    /// The setter fills the metadata object in place, so it has to run on the same instance that
    /// goes into the result.
    /// </summary>
    public BaseSavegameData CreateBaseSavegameData()
    {
        var meta = new MetaSavegameData();
        _metaDataSetter.SetCreationMetaData(meta);
        return new BaseSavegameData(meta, CreatePayload());
    }

    /// <summary>
    /// Clock values come in two kinds: the session start is in UTC, the daily reward stamp in local
    /// time. That stamp is set one day back with Day at -1, so a new player doesn't look like
    /// someone who has claimed today. Boost type None gets no stock entry, as it stands for the
    /// absence of a boost. Event factory tutorials start as running, while the regular ones wait,
    /// except for the one that CreateTutorials starts.
    /// </summary>
    private PayloadSavegameData CreatePayload() => new()
    {
        SavegameSessionData = { SessionStartTimestampTicks = _timeService.ClientUtcNow.Ticks },
        AllTutorialsSavegameData = CreateTutorials(),
        AllFactoriesSavegameData = factories.CreateAllFactories(),
        GlobalSalesModifierListSavegameData = new()
        {
            PermanentSalesModifiers =
            [
                new() { SalesModifierName = SalesModifierName.PermanentIdleCashBoost },
                new() { SalesModifierName = SalesModifierName.PermanentSalesBoost },
            ],
        },
        SuperCashSavegameData = { Amount = StartingSuperCash },
        RegularRewardSavegameData =
        {
            VideoSuperCashOwnershipSavegameData = { IsPurchased = true },

            // These two make up for changes that a new player never lived through.
            BigBalanceChangeRewardSavegameData = { IsPurchased = true },
            SkillPointsUpdateOwnershipSavegameData = { IsPurchased = true },
        },
        SkillTreeSavegameData = new()
        {
            SkillPointsSavegameData = { Amount = StartingSkillPoints },
            AllSkills = [.. skills.SkillIds.Select(id => new SkillSavegameData { Id = id })],
        },
        SuperWorkerFeatureSavegameData = CreateSuperWorkers(),
        AllConsumableBoostsSavegameData = new()
        {
            AllConsumableBoostItems =
            [
                .. Enum.GetValues<ConsumableBoostType>()
                    .Where(type => type != ConsumableBoostType.None)
                    .Select(type => new ConsumableBoostItemSavegameData { ConsumableBoostType = type }),
            ],
        },
        DailyRewardsSavegameData = { Day = -1, ClaimedAtTicks = _timeService.ClientLocalNow.AddDays(-1).Ticks },
        AllEventFactoryTutorialsSavegameData = CreateTutorials<AllEventFactoryTutorialsSavegameData>(TutorialState.TutorialRunning),
        EventObjectivesSavegameData = new()
        {
            AllEventObjectives = [.. eventObjectives.GetObjectiveIds().Select(id => new ObjectiveSavegameData { ObjectiveId = id })],
        },
    };

    private static AllTutorialsSavegameData CreateTutorials()
    {
        var tutorials = CreateTutorials<AllTutorialsSavegameData>(TutorialState.BeforeTutorial);
        // Has to follow the blanket call above, which would otherwise set this tutorial back to
        // BeforeTutorial.
        tutorials.WarehouseTransporterTutorialSavegameData.TutorialState = TutorialState.TutorialRunning;
        return tutorials;
    }

    // By reflection, so that a tutorial added to the record can't be forgotten here.
    private static T CreateTutorials<T>(TutorialState state)
        where T : new()
    {
        var tutorials = new T();
        // Each public property of T must hold a tutorial record that its constructor has already
        // made. A property of another type makes the cast throw, and a null one fails on the
        // assignment below. The records are reference types, so changing them here changes what T
        // holds.
        foreach (var tutorial in typeof(T).GetProperties().Select(property => property.GetValue(tutorials)).Cast<TutorialSavegameData>())
        {
            tutorial.TutorialState = state;
        }

        return tutorials;
    }

    /// <summary>
    /// Each worker except None gets a card record and a worker record, owned or not, so later code
    /// can look up an entry instead of adding it. Cooldown records exist for epic workers only,
    /// which makes the rarity table decide who has one. Both chest lists are built from the same
    /// chest types and therefore cover the same ones.
    /// </summary>
    private SuperWorkerFeatureSavegameData CreateSuperWorkers()
    {
        var workers = Enum.GetValues<SuperWorker>().Where(worker => worker != SuperWorker.None).ToList();
        var epics = workers.FindAll(worker => superWorkers.GetRarity(worker) == SuperWorkerRarity.Epic);
        // SmallFree gets no entry in either list, so a search for it there finds nothing.
        var chests = Enum.GetValues<ChestType>().Where(chest => chest != ChestType.SmallFree).ToList();
        return new SuperWorkerFeatureSavegameData
        {
            SuperWorkerCardSavegameData = workers.ConvertAll(worker => new SuperWorkerCardSavegameData { SuperWorker = worker }),
            AllSuperWorkers = workers.ConvertAll(worker => new SuperWorkerSavegameData { Id = worker }),
            AllEpicSuperWorkerCooldowns = epics.ConvertAll(worker => new SuperWorkerCooldownSavegameData { Id = worker }),
            ChestCardsDistributionSavegameData = new()
            {
                DistributionIndicesByChestType =
                    chests.ConvertAll(chest => new ChestDistributionIndexSavegameData { ChestType = chest, Index = 1 }),
                SuperWorkerCardIndicesByChestType = chests.ConvertAll(CreateCardIndices),
            },
        };
    }

    /// <summary>
    /// Gives a chest one index per rarity, each counting from 1 and not 0. Two chest types and
    /// three rarities would make six separate indices.
    /// </summary>
    private static SuperWorkerCardIndicesSavegameData CreateCardIndices(ChestType chest) => new()
    {
        ChestType = chest,
        IndicesBySuperWorkerRarity =
        [
            .. Enum.GetValues<SuperWorkerRarity>().Select(rarity => new SuperWorkerRarityIndexSavegameData { Index = 1, Rarity = rarity }),
        ],
    };
}
