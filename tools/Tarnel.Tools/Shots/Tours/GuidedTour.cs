using Tarnel.Tools.Balance;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// A new player's first days, as the balance player plays them: a picture of each control that an arrow points at for the first
/// time, so that every step of every tutorial that early play reaches is seen.
/// </summary>
public sealed class GuidedTour : ITour
{
    private static readonly TimeSpan FirstSession = TimeSpan.FromHours(1);
    private static readonly TimeSpan Visit = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan BetweenVisits = TimeSpan.FromHours(4);
    private const int Visits = 20;

    /// <summary>
    /// How long a picture waits after the arrow first points, for the screen to come to rest around it: the camera to bring its target
    /// into view, and what gives way to it to fade.
    /// </summary>
    private const double Settling = 0.6;

    public void Walk(Photographer camera)
    {
        var game = camera.Start(new DriveOptions());
        var options = new BalanceOptions();
        var hands = new Hands(game);
        var player = new Player(hands, new Chronicler(game, new Diary(), TextWriter.Null, options), options);
        var seen = new HashSet<string>();
        hands.Pointed = target =>
        {
            if (seen.Add(target.Path))
            {
                camera.Shoot($"guide-{seen.Count:00}-{string.Join('-', target.Path.Split('/').TakeLast(2))}", afterSeconds: Settling);
            }
        };

        player.Play(FirstSession);
        for (var visit = 0; visit < Visits; visit++)
        {
            game.Away(BetweenVisits);
            player.Play(Visit);
        }
    }
}
