using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Says that the day's reward is waiting.</summary>
public sealed class DailyRewardNotification(PushTemplates templates, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.DailyReward)), sendIn);
