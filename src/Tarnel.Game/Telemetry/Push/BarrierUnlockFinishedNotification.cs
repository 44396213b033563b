using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Says that a barrier has opened.</summary>
public sealed class BarrierUnlockFinishedNotification(PushTemplates templates, Factory factory, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.BarrierUnlockFinished, factory)), sendIn);
