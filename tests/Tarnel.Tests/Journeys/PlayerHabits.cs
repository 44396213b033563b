using Tarnel.Platform.Ads;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Journeys;

/// <summary>Sequences of taps that several journeys have in common.</summary>
internal static class PlayerHabits
{
    /// <summary>Follows the arrows of one step. After a restart the first of them has to come back by itself.</summary>
    public static void FollowStep(this TestGame game, bool restartsFirst, params string[] names)
    {
        game.WaitForArrow(names[0]);
        if (restartsFirst)
        {
            game.Restart();
        }

        game.Follow(names);
    }

    public static void WatchVideo(this TestGame game, string button)
    {
        game.WaitUntil(() => game.CanTap(button), TimeSpan.FromSeconds(30));
        game.Tap(button);
        game.WaitFor("LocalVideo");
        game.Wait(LocalVideoAds.Length + TimeSpan.FromSeconds(1));
    }
}
