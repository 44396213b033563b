namespace Tarnel.Game.Skills.Tree;

/// <summary>The colours of one factory's path. What is locked has the blue of the drawing paper.</summary>
public sealed record SkillPathSetting(Ramp Enabled)
{
    public static Ramp Disabled { get; } = new(Color.Hex(0x6577B0), Color.Hex(0x4A5B94), Color.Hex(0x38497E));

    /// <summary>The light behind every skill of the path, locked or not.</summary>
    public Color Glow => Enabled.Light.WithAlpha(0.35f);

    public Ramp RampWhen(bool isEnabled) => isEnabled ? Enabled : Disabled;
}
