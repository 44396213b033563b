/*
 * Turns watched videos into more time for ad campaigns. ShowVideo hands Extend to the video
 * service as the reward, and Extend activates the sales modifier of one factory or of all. The
 * modifier, timer and durations exposed here describe the open factory alone, even when a video
 * extends every campaign.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Ads;

namespace Tarnel.Game.Economy.AdCampaigns;

/// <summary>Extends the open factory's ad campaign for every video, or the campaigns of all factories once a skill allows it.</summary>
public sealed class AdCampaignController(
    IRewardedVideoService videos,
    IReadOnlyDictionary<Factory, TemporarySalesModifierBundle> campaigns,
    IReadOnlyReactiveProperty<bool> boostsAllFactories,
    Factory currentFactory) : AbstractController, IVideoController
{
    /// <summary>
    /// Must be a key of the campaigns, since Modifier, Timer and Extend look it up directly.
    /// </summary>
    public Factory Factory { get; } = currentFactory;

    public SalesModifierModel Modifier => campaigns[Factory].SalesModifierModel;

    public TimedModel Timer => campaigns[Factory].TimedModel;

    public IReadOnlyReactiveProperty<bool> BoostsAllFactories { get; } = boostsAllFactories;

    /// <summary>
    /// A timer below zero counts as zero, so it can't inflate the room left in
    /// TimePerCurrentExtension: with a maximum of 100 and 90 remaining, an extension of 30 adds
    /// only 10.
    /// </summary>
    public double RemainingSeconds => Math.Max(0, Timer.TimeRemainingInSeconds.Value);

    /// <summary>What one more video would add.</summary>
    public double TimePerCurrentExtension =>
        Math.Max(0, Math.Min(Modifier.TimePerExtension.Value, Modifier.MaxDuration.Value - RemainingSeconds));

    public void ShowVideo() => videos.ShowForReward(AdLocation.AdCampaign, Extend);

    private void Extend()
    {
        // The skill is checked when the reward arrives, not when the video starts.
        foreach (var campaign in BoostsAllFactories.Value ? campaigns.Values : [campaigns[Factory]])
        {
            campaign.SalesModifierController.Activate();
        }
    }
}
