using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Production.Transporters;

/// <summary>What the trip of either kind of transporter is made of.</summary>
public sealed record TransporterTrip(
    TransporterStateMachineModel StateModel,
    TransporterModel Transporter,
    MoveController Mover,
    SlotsModel Slots,
    AbstractManagerModel Manager);
