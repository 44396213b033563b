namespace Tarnel.Game.Framework.Countdowns;

/// <summary>The table length of a duration.</summary>
public interface IDurationData
{
    double GetDurationInSeconds(int dataIdentifier);
}
