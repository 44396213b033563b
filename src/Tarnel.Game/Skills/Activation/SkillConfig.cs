namespace Tarnel.Game.Skills.Activation;

/// <summary>The dormers of the factory's own skills, in world units: two on the market, one on the warehouse.</summary>
public sealed class SkillConfig : AbstractConfig
{
    public Vector2 RedBellPosition { get; } = new(2.04f, 7.22f);

    public Vector2 YellowBellPosition { get; } = new(4.86f, 7.22f);

    public Vector2 AssistantPosition { get; } = new(-3.46f, 7.66f);
}
