namespace Tarnel.Game.Backend.SocialBoost;

public interface ISocialData
{
    /// <summary>The income that each counted friend adds, as a fraction.</summary>
    double GetBoostFriendBonus();

    double GetMaxFriendForBonus();
}
