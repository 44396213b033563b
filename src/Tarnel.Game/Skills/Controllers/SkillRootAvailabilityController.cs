using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Controllers;

/// <summary>Opens a first skill of a path once the path's factory is owned.</summary>
public sealed class SkillRootAvailabilityController : AbstractController
{
    public SkillRootAvailabilityController(AbstractSkillModel skill, OwnershipModel factory) =>
        factory.IsPurchased.Subscribe(skill.UpdateIsParentSkillUnlocked).AddTo(Disposer);
}
