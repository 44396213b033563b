using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Backend.SocialBoost;

/// <summary>Turns the friend bonus into the factor of the social sales modifier.</summary>
public sealed class SocialBoostSalesModifierController : AbstractController
{
    public SocialBoostSalesModifierController(SalesModifierModel modifier, SocialBoostModel model) =>
        model.FriendsAmount.Subscribe(_ => modifier.SetCurrentTotalFactor(model.TotalBoost + 1)).AddTo(Disposer);
}
