using Tarnel.Engine.Graphics;
using Tarnel.Engine.Text;
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Framework.Clocks;

/// <summary>The two wall clocks.</summary>
public sealed class ClockConfig : AbstractConfig
{
    public IReadOnlyList<ClockSetting> Clocks { get; } =
    [
        new(SalesModifierName.PermanentIdleCashBoost, "yard/clock-1", new Vector2(-0.95f, 7.65f)),
        new(SalesModifierName.PermanentSalesBoost, "yard/clock-2", new Vector2(0.05f, 7.65f)),
    ];
}

/// <summary>The boost that a clock stands for, its face, and where in the world it hangs.</summary>
public sealed record ClockSetting(SalesModifierName SalesModifierName, Sprite Face, Vector2 Position);
