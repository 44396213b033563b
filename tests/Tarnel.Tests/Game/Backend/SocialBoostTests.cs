/*
 * Checks that a friend count given to the social boost model comes out as a factor on the sales
 * modifier, through the controller that links the two.
 */
using Tarnel.Game.Backend.SocialBoost;
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Tests.Game.Backend;

public sealed class SocialBoostTests : StageTest
{
    /// <summary>
    /// The factor is 1 + bonus × min(friends, cap): with 14 friends and a cap of 10, 1 + 0.05 × 10
    /// = 1.5. A cap of 0 leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1.0)]
    [InlineData(3, 10, 1.15)]
    [InlineData(10, 10, 1.5)]
    [InlineData(14, 10, 1.5)]
    [InlineData(5, 0, 1.0)]
    public void Each_friend_up_to_the_cap_raises_the_social_factor(int friends, int cap, double factor)
    {
        var model = new SocialBoostModel(new Table(0.05, cap));
        var modifier = new SalesModifierModel(new EmptySalesModifierData(), SalesModifierName.Social);
        using var controller = new SocialBoostSalesModifierController(modifier, model);
        Assert.Equal(1.0, modifier.CurrentTotalFactor.Value);

        model.SetFriendsAmount(friends);

        Assert.Equal(factor, modifier.CurrentTotalFactor.Value, 1e-12);
        Assert.Equal(Math.Min(friends, cap), model.CappedFriendsAmount);
    }

    private sealed record Table(double Bonus, double Cap) : ISocialData
    {
        public double GetBoostFriendBonus() => Bonus;

        public double GetMaxFriendForBonus() => Cap;
    }
}
