using Tarnel.Game.Backend.Friends;
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Backend.SocialBoost.Init;

/// <summary>The friend bonus and the sales modifier through which it acts.</summary>
public sealed record SocialBoostBundle(SocialBoostModel Model, SalesModifierModel Modifier);

/// <summary>Makes the friend bonus of a factory or of the map.</summary>
public sealed class SocialBoostFactory(SceneContext scene, IFriendsService friendsService, ISocialData data) : AbstractFactory(scene)
{
    public SocialBoostBundle CreateSocialBoost()
    {
        var modifier = Own(new SalesModifierModel(new EmptySalesModifierData(), SalesModifierName.Social));
        var model = Own(new SocialBoostModel(data));
        Own(new SocialBoostController(model, friendsService));
        Own(new SocialBoostSalesModifierController(modifier, model));
        return new SocialBoostBundle(model, modifier);
    }
}
