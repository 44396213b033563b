using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Framework.Clocks;

/// <summary>The two wall clocks, at either end of the warehouse's sign.</summary>
public sealed class ClockConfig : AbstractConfig
{
    public IReadOnlyList<ClockSetting> Clocks { get; } =
    [
        new(SalesModifierName.PermanentIdleCashBoost, "yard/clock-1", new Vector2(-5.02f, 6.9f)),
        new(SalesModifierName.PermanentSalesBoost, "yard/clock-2", new Vector2(-1.65f, 6.9f)),
    ];
}

/// <summary>The boost that a clock stands for, its face, and where in the world it hangs.</summary>
public sealed record ClockSetting(SalesModifierName SalesModifierName, Sprite Face, Vector2 Position);
