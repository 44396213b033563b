using Tarnel.Platform;

namespace Tarnel.Tools.Driving;

/// <summary>The errors that the game is meant to log while an outside service is down.</summary>
public static class OutageErrors
{
    private static readonly (OutsideService Service, string Text)[] ByService =
    [
        (OutsideService.Backend, "The backend cannot be reached."),
        (OutsideService.Backend, "failed!\nThe operation has timed out."),
        (OutsideService.Backend, "[Cloudsave]The operation has timed out."),
        (OutsideService.Backend, "[Leaderboard]The operation has timed out."),
        (OutsideService.Social, "The social network cannot be reached."),
        (OutsideService.Invites, "The invite service cannot be reached."),
        (OutsideService.Store, "Purchaser Init failed"),
        (OutsideService.Store, "Purchase couldn't be processed"),
        (OutsideService.Ads, "No video could be loaded."),
        (OutsideService.Ads, "Trying to start video when it's not ready"),
        (OutsideService.Geolocation, "Error encountered when contacting ipstack."),
        (OutsideService.Credentials, "The credentials of the event hub could not be fetched."),
    ];

    /// <summary>From the moment a service is first switched off, its errors no longer fail the run.</summary>
    public static void ExpectWhenDown(ServiceSwitchboard switchboard, ErrorWatch watch)
    {
        var unexpected = ByService.ToList();
        switchboard.Changed += () =>
        {
            foreach (var error in unexpected.Where(error => switchboard.ModeOf(error.Service) != ServiceMode.Ok).ToList())
            {
                unexpected.Remove(error);
                watch.Expect(error.Text);
            }
        };
    }
}
