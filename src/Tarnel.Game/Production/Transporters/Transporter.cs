namespace Tarnel.Game.Production.Transporters;

/// <summary>One transporter, as its views see it.</summary>
/// <param name="Carried">The goods or the cash on board.</param>
public sealed record Transporter(
    TransporterPlace Place,
    TransporterModel Model,
    TransporterStateMachineModel StateModel,
    TransporterStateMachineController StateMachine,
    TransporterValues Values,
    IReadOnlyReactiveProperty<double> Carried);
