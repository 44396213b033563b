namespace Tarnel.Game.Production.Transporters;

/// <summary>What one transporter can do at each level of its building.</summary>
public interface ITransporterData
{
    /// <summary>Goods for a warehouse transporter, cash for a market transporter.</summary>
    double GetCapacity(int level);

    /// <summary>Slots per second.</summary>
    double GetMovingSpeed(int level);

    /// <summary>Amount per second.</summary>
    double GetLoadingSpeed(int level);
}
