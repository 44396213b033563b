namespace Tarnel.Game.Production.Transporters;

/// <summary>How many transporters a building has at each level.</summary>
public interface ITransporterSpawnerData
{
    int GetNumberOfTransporters(int level);

    /// <summary>The last level with fewer transporters, or the level below the table.</summary>
    int PreviousLevelWhichAddsTransporter(int level);

    /// <summary>The first level with more transporters, or the level above the table.</summary>
    int NextLevelWhichAddsTransporter(int level);

    int NextTransporterIncrease(int level);
}
