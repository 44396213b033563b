using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Says that a research has finished.</summary>
public sealed class RecipeUpgradeFinishedPushNotification(PushTemplates templates, Factory factory, TimeSpan sendIn)
    : AbstractPushNotification(templates.IdOf(new(PushKind.RecipeUpgradeFinished, factory)), sendIn);
