namespace Tarnel.Game.Framework.Countdowns;

/// <summary>The table values of a countdown that can be extended, in seconds.</summary>
public interface ITimedData
{
    double MaxDuration(int identifier);

    double TimePerExtension(int identifier);
}
