using Tarnel.Game.Backend.Friends;

namespace Tarnel.Game.Backend.SocialBoost;

/// <summary>Keeps the bonus's friend count in step with the friends service.</summary>
public sealed class SocialBoostController : AbstractController
{
    public SocialBoostController(SocialBoostModel model, IFriendsService friendsService) =>
        friendsService.FriendsCount.Subscribe(model.SetFriendsAmount).AddTo(Disposer);
}
