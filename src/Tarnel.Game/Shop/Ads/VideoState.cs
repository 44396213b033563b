/*
 * Published by VideoStateMachine; VideoButtonView enables its button only in Ready, and
 * RewardedVideoService fails a request on Error.
 */
namespace Tarnel.Game.Shop.Ads;

/// <summary>Where the rewarded-video service stands.</summary>
public enum VideoState
{
    None = 0,
    Initializing = 1,
    Loading = 2,
    Ready = 3,
    WaitingToStart = 4,
    Started = 5,
    Ended = 6,
    NotAvailable = 7,
    Error = 8,
}
