namespace Tarnel.Tools.Balance.Habits;

/// <summary>Something that the player checks again and again. It starts on the factory floor, and may leave panels open.</summary>
public interface IHabit
{
    void Practise();
}
