using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Reminds the player of the elite badge of an event.</summary>
public sealed class EliteBadgeNotification(PushTemplates templates, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.EliteBadge)), sendIn);
