using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Barriers;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Build;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance;

/// <summary>What the player knows of the game at a glance.</summary>
public static class GameReading
{
    extension(GameDriver game)
    {
        public DateTimeOffset Now => game.Host.Clock.GetUtcNow();

        public double NetWorth => game.OpenFactory.NetworthSavegame.Amount.Value;

        public bool Owns(Factory factory) => game.Payload.GetFactorySavegame(factory).OwnershipSavegame.IsPurchased.Value;
    }

    extension(FactoryBuildContext built)
    {
        public IReadOnlyList<Workstation> Workstations => built.SlotsController.Workstations;

        public bool IsComplete => built.SlotsModel.AtMaxLevel() && built.Recipes[^1].Ownership.IsPurchased.Value;

        /// <summary>The barrier that is to be opened next; null once all are open.</summary>
        public BarriersBundle? NextBarrier => built.Barriers.Bundles.ElementAtOrDefault(built.Barriers.Model.UnlockedBarriers.Value);

        /// <summary>The quests that sales count towards now.</summary>
        public IEnumerable<QuestModel> OpenQuests =>
            built.NextBarrier is { Model.BarrierState.Value: BarrierState.WaitingForQuests } ? built.ComingQuests : [];

        /// <summary>The unfulfilled quests of the next barrier, whether they count yet or not.</summary>
        public IEnumerable<QuestModel> ComingQuests =>
            built.NextBarrier?.Quests.Select(quest => quest.Model).Where(quest => !quest.IsFulfilled.Value) ?? [];

        public bool HasGradeFor(QuestModel quest) =>
            built.RecipeUpgradeModels[quest.Resource].RecipeUpgradeLevel.Value >= quest.RecipeUpgradeLevel;

        public IEnumerable<Resource> OwnedProducts =>
            built.Recipes.Where(recipe => recipe.Ownership.IsPurchased.Value).Select(recipe => recipe.Model.Output);

        /// <summary>The factory that this one's cash pays for, until it is bought.</summary>
        public Factory? FactoryForSale => FactoryUtil.RegularFactories.Contains(built.Factory + 1)
            && !built.FactoryOffers[built.Factory + 1].Ownership.IsPurchased.Value ? built.Factory + 1 : null;

        /// <summary>What one piece sells for at its present grade.</summary>
        public double ValueOf(Resource product) =>
            GameTables.Shared.Resources[(int)product].SellValue * built.RecipeUpgradeModels[product].ProductionFactor.Value;
    }
}
