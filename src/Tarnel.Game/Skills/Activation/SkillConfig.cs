using Tarnel.Game.Framework;

namespace Tarnel.Game.Skills.Activation;

/// <summary>Where the factory's own skills hang in the yard, in world units.</summary>
public sealed class SkillConfig : AbstractConfig
{
    public Vector2 RedBellPosition { get; } = new(1.6f, 7.65f);

    public Vector2 YellowBellPosition { get; } = new(4.75f, 7.65f);

    public Vector2 AssistantPosition { get; } = new(-2.05f, 7.65f);
}
