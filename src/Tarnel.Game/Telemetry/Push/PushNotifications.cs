/*
 * Binds each kind of notification to its template: a class passes its topic to PushTemplates and
 * hands the resulting id and the delay to the base class.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>
/// The topic has no factory, so its template is looked up under the plain name of the kind,
/// "FreeSuperCash".
/// </summary>
public sealed class FreeSuperCashPushNotification(PushTemplates templates, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.FreeSuperCash)), sendIn);

public sealed class DailyRewardNotification(PushTemplates templates, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.DailyReward)), sendIn);

public sealed class EliteBadgeNotification(PushTemplates templates, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.EliteBadge)), sendIn);

/// <summary>
/// The factory is part of the topic and so of the template id. Event factories all give
/// "BarrierUnlockFinished.FoodEventFactory" and share one id.
/// </summary>
public sealed class BarrierUnlockFinishedNotification(PushTemplates templates, Factory factory, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.BarrierUnlockFinished, factory)), sendIn);

public sealed class RecipeUpgradeFinishedPushNotification(PushTemplates templates, Factory factory, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.RecipeUpgradeFinished, factory)), sendIn);
