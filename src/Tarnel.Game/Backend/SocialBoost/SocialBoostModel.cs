namespace Tarnel.Game.Backend.SocialBoost;

/// <summary>The friend bonus: every friend up to a cap raises the income by the same fraction.</summary>
public sealed class SocialBoostModel(ISocialData data) : AbstractModel
{
    private readonly ReactiveProperty<int> _friendsAmount = new(0);

    public IReadOnlyReactiveProperty<int> FriendsAmount => _friendsAmount;

    public double BoostPerFriend => data.GetBoostFriendBonus();

    public int MaxFriends => (int)data.GetMaxFriendForBonus();

    public int CappedFriendsAmount => Math.Min(MaxFriends, _friendsAmount.Value);

    public double TotalBoost => CappedFriendsAmount * BoostPerFriend;

    public void SetFriendsAmount(int friendsAmount) => _friendsAmount.Value = friendsAmount;
}
