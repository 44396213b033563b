/*
 * Gives the texts of push notifications and of the workstation achievement. PushMessage chooses by
 * the topic's kind: rewards and the badge have fixed texts, while a finished barrier or research
 * also names its place, which PlaceOf supplies. A kind without an arm throws.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push;

namespace Tarnel.Game.Localization;

// Notifications and achievements.
public static partial class LocalizationService
{
    public static string PushMessage(PushTopic topic) => topic.Kind switch
    {
        PushKind.FreeSuperCash => Term(LocaKeys.PushFreeSuperCash),
        PushKind.DailyReward => Term(LocaKeys.PushDailyReward),
        PushKind.EliteBadge => Term(LocaKeys.PushEliteBadge),
        PushKind.BarrierUnlockFinished => Format(LocaKeys.PushBarrierUnlocked, PlaceOf(topic)),
        PushKind.RecipeUpgradeFinished => Format(LocaKeys.PushResearchFinished, PlaceOf(topic)),
        _ => throw new ArgumentOutOfRangeException(nameof(topic), topic, null),
    };

    public static string AchievementWorkstations(int count) => Format(LocaKeys.AchievementWorkstations, count);

    /// <summary>
    /// A topic with no factory and one with an event factory both get the general event text; a
    /// topic for ToyFactory gets that factory's own name.
    /// </summary>
    private static string PlaceOf(PushTopic topic) =>
        topic.Factory is { } factory && !factory.IsEventFactory() ? Factory(factory) : Term(LocaKeys.PushEventFactory);
}
