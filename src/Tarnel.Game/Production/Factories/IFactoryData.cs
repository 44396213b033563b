namespace Tarnel.Game.Production.Factories;

/// <summary>How each factory is unlocked and what it starts with.</summary>
public interface IFactoryData
{
    bool IsComingSoon(Factory factory);

    bool StartsUnlocked(Factory factory);

    /// <summary>The factory whose slots unlock <paramref name="factory"/> and whose cash pays for it.</summary>
    Factory GetConditionFactory(Factory factory);

    double GetFactoryStartingCash(Factory factory);
}
