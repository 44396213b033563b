using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Backend.Persons;

/// <summary>A person on the social screens: a friend, a leaderboard entry or the player.</summary>
public sealed record PersonDto
{
    public string PlayFabId { get; init; } = "";

    public string Name { get; init; } = "";

    public string IconUrl { get; init; } = "invalidUrl";

    /// <summary>Workstations in each regular factory.</summary>
    public IReadOnlyDictionary<Factory, int> Progress { get; init; } = new Dictionary<Factory, int>();

    public Factory BestFactory { get; init; } = Factory.GeneralFactory;

    public int BestWorkstation { get; init; } = 1;

    public int TotalAmountOfBadges { get; init; }

    public int LastEventId { get; init; } = -1;

    public int BestEventWorkstation { get; init; } = 1;
}
