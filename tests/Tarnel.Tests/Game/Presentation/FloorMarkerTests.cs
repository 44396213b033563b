using Tarnel.Game.Presentation.FactoryVisuals.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Production.Ownership.Init;
using Tarnel.Game.Production.Slots.Init;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Presentation;

public sealed class FloorMarkerTests : EmptySceneTest
{
    [Theory]
    [InlineData(Factory.MusicFactory, Factory.FurnitureFactory, false, true)]
    [InlineData(Factory.MusicFactory, Factory.FurnitureFactory, true, false)]
    [InlineData(Factory.FurnitureFactory, Factory.FactorySeven, false, false)]
    public void The_next_factory_is_told_of_only_on_the_floors_of_the_early_factories_while_it_is_not_owned(
        Factory factory, Factory next, bool isNextOwned, bool isShown)
    {
        var slots = Get<SlotsFactory>().CreateSlotsModel(new SlotsSavegame(new SlotsSavegameData()));
        var nextFactory = Get<ChangeFactoryFactory>().CreateChangeFactoryModel(factory, next, factory);
        var ownership = Get<OwnershipFactory>().CreateOwnershipModel(
            new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = isNextOwned }));

        var marker = Get<FactoryVisualsFactory>().SetupFactoryWorkstationUnlockView(slots, factory, nextFactory, ownership);

        Assert.True(slots.FilledSlots.Value < nextFactory.RequiredSlots);
        Assert.Equal(isShown, marker.Node.IsActive);

        // The factory stays built under the map, where the next one is bought: the sign must not offer it there after.
        ownership.SetIsPurchased(true);
        Assert.False(marker.Node.IsActive);
    }
}
