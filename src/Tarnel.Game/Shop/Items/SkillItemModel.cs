namespace Tarnel.Game.Shop.Items;

/// <summary>An event skill at its highest level.</summary>
public sealed class SkillItemModel(ItemId id, int skillId) : AbstractItemModel(id, IapItemType.Skill)
{
    public int SkillId => skillId;
}
