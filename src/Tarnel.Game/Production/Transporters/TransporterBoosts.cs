namespace Tarnel.Game.Production.Transporters;

/// <summary>The factors that other features put on one kind of transporter. A trophy that is not owned gives 1.</summary>
/// <param name="WorkFaster">The product of the timed speed boosts: the work-faster skill and the running consumable boost.</param>
public sealed record TransporterBoosts(
    IObservable<double> CapacityTrophy,
    IObservable<double> LoadingSpeedTrophy,
    IObservable<double> WalkingSpeedTrophy,
    IObservable<double> WorkFaster);
