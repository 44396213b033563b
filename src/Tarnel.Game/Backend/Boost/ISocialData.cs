namespace Tarnel.Game.Backend.Boost;

public interface ISocialData
{
    /// <summary>The income that each counted friend adds, as a fraction.</summary>
    double GetBoostFriendBonus();

    double GetMaxFriendForBonus();
}
