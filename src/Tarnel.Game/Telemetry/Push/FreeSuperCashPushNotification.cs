using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Says that free super cash is waiting.</summary>
public sealed class FreeSuperCashPushNotification(PushTemplates templates, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.FreeSuperCash)), sendIn);
