namespace Tarnel.Game.Production.Factories;

/// <summary>The factories. The numbers are stored in savegames and tables.</summary>
public enum Factory
{
    GeneralFactory = 1,
    /// <summary>"Vehicle Factory" on screen; its text keys and achievements say Transport, the name they have always had.</summary>
    AutomotiveFactory = 2,
    ToyFactory = 3,
    SportFactory = 4,
    MusicFactory = 5,
    FurnitureFactory = 6,
    FactorySeven = 7,
    FoodEventFactory = 1000,
    SpaceEventFactory = 2000,
    MedievalEventFactory = 3000,
}
