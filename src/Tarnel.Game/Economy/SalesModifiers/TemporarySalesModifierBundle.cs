using Tarnel.Game.Framework.Countdowns;

namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>A sales modifier together with its timer.</summary>
public sealed record TemporarySalesModifierBundle(
    SalesModifierModel SalesModifierModel, TemporarySalesModifierController SalesModifierController, TimedModel TimedModel);
