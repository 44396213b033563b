using Tarnel.Game.Production.Factories;
using Tarnel.Platform;

namespace Tarnel.Game.Telemetry.Push;

public enum PushKind
{
    FreeSuperCash,
    DailyReward,
    EliteBadge,
    BarrierUnlockFinished,
    RecipeUpgradeFinished,
}

/// <summary>What a notification is about. All event factories share one template, that of the food event.</summary>
public sealed record PushTopic(PushKind Kind, Factory? Factory = null)
{
    public Factory? Factory { get; } = Factory?.IsEventFactory() == true ? Production.Factories.Factory.FoodEventFactory : Factory;

    public override string ToString() => Factory is null ? $"{Kind}" : $"{Kind}.{Factory}";
}

/// <summary>The push service's template ids: from the settings, or else derived from the topic.</summary>
public sealed class PushTemplates(ServiceSettings settings)
{
    public string IdOf(PushTopic topic) => settings.PushTemplates.GetValueOrDefault(topic.ToString()) ?? Digest.UuidOf(topic.ToString());

    public PushTopic? TopicOf(string templateId) => Enum.GetValues<PushKind>()
        .SelectMany(kind => Enum.GetValues<Factory>().Select(factory => new PushTopic(kind, factory)).Prepend(new PushTopic(kind)))
        .FirstOrDefault(topic => IdOf(topic) == templateId);
}
