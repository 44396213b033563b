using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>The free super cash, and the one video that may be watched during each wait for it.</summary>
public sealed class RegularRewardModel : AbstractModel
{
    public RegularRewardModel(RegularRewardImporter data, TimedModel wait, OwnershipModel videoTaken)
    {
        FreeSuperCash = data.GetSuperCashReward(RegularReward.FreeSuperCash);
        VideoSuperCash = data.GetSuperCashReward(RegularReward.VideoRewardSuperCash);
        (Wait, VideoTaken) = (wait, videoTaken);
        IsVideoOffered = wait.IsActive.CombineLatest(videoTaken.IsPurchased, (isWaiting, isTaken) => isWaiting && !isTaken)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public double FreeSuperCash { get; }

    public double VideoSuperCash { get; }

    public TimedModel Wait { get; }

    public OwnershipModel VideoTaken { get; }

    /// <summary>Whether the video stands in the shop in place of the free super cash.</summary>
    public IReadOnlyReactiveProperty<bool> IsVideoOffered { get; }
}
