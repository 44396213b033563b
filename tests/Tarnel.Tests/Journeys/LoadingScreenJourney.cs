using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

/// <summary>What the player sees as the loading screen lifts.</summary>
public sealed class LoadingScreenJourney
{
    private static readonly double Minimum = GameTables.Shared.PrestigeParams.ValueOf("MinimumNetWorth");

    /// <summary>
    /// A panel that the build of a factory opens springs up once the loading screen has lifted: in the first frame without it the
    /// panel is still a speck, then it grows past its size and settles, and its button works.
    /// </summary>
    [Theory]
    [InlineData("prestige", "PrestigeSuccessful", "PrestigeSuccessful/Continue")]
    [InlineData("first load", "IdlePanel", "IdlePanel/Collect")]
    [InlineData("factory switch", "PrestigeSuccessful", "PrestigeSuccessful/Continue")]
    public void A_panel_opened_behind_the_loading_screen_springs_up_after_it_lifts(string occasion, string panel, string button)
    {
        var lift = new LiftWatch();
        using var game = TestGame.Load("automated", EditFor(occasion));
        game.Host.Drawing = lift.Look;
        switch (occasion)
        {
            case "prestige":
                game.Tap("OpenPrestige/Open");
                game.Tap("PrestigeSection/Prestige");
                game.Tap("PrestigeConfirmPanel/Confirm");
                break;
            case "first load":
                game.Away(TimeSpan.FromHours(3));
                break;
            default:
                game.Tap("MapButton/Open");
                game.Wait(1);
                game.Tap("AutomotiveFactory/Island");
                game.Tap("AutomotiveFactory/Enter");
                break;
        }

        game.Wait(1);
        var targets = PanelAppearAnimationView.TargetsWithin(game.Find(panel)).ToList();
        Assert.NotEmpty(targets);
        foreach (var target in targets)
        {
            var rest = target.Scale.X;
            var (first, largest) = lift.Seen.TryGetValue(target, out var seen) ? seen : throw new InvalidOperationException(
                $"{target} was not in view as the loading screen lifted.");
            Assert.True(
                first < rest * 2 * PanelAppearAnimationView.InitialScale,
                $"{occasion}: {target} stood at {first / rest:0.##} of its size as the loading screen lifted");
            Assert.Equal(rest * PanelAppearAnimationView.MaxScale, largest, tolerance: rest * 0.02f);
            Assert.False(target.GetComponent<PanelAppearAnimationView>().IsTweenRunning);
        }

        game.Tap(button);
        Assert.False(game.Shows(panel));
    }

    private static Action<SaveEditor>? EditFor(string occasion) => occasion switch
    {
        "prestige" => save => save.Prestiged(stars: 7).Networth(Minimum),
        "factory switch" => OtherFactoryPrestiged,
        _ => null,
    };

    // A prestige of the other factory whose news the player has not yet closed.
    private static void OtherFactoryPrestiged(SaveEditor save)
    {
        save.Open(Factory.AutomotiveFactory).Prestiged(stars: 7);
        save.Current.PrestigeSavegameData.ShouldShowBannerSavegameData.IsPurchased = true;
        save.Open(Factory.GeneralFactory);
    }

    /// <summary>
    /// Looks at every frame: in the first one after a loading screen has lifted it notes the scale of everything that springs up,
    /// and over the second after it, the largest scale each reaches.
    /// </summary>
    private sealed class LiftWatch
    {
        private bool _wasCovered;
        private static readonly long Watched = GameTime.FramesIn(TimeSpan.FromSeconds(1));

        private long _framesSinceLift = Watched;

        public Dictionary<Node, (float First, float Largest)> Seen { get; } = [];

        public void Look(Stage stage)
        {
            var nodes = stage.Scenes.ActiveScreenNodes().ToList();
            var isCovered = nodes.Exists(node => node.FindComponent<LoadingScreen>() is not null);
            if (_wasCovered && !isCovered)
            {
                (_framesSinceLift, _wasCovered) = (0, false);
                Seen.Clear();
                foreach (var node in nodes.Where(node => node.FindComponent<PanelAppearAnimationView>() is not null))
                {
                    Seen[node] = (node.Scale.X, node.Scale.X);
                }
            }
            else if (_framesSinceLift < Watched)
            {
                _framesSinceLift++;
                foreach (var node in Seen.Keys.ToList())
                {
                    Seen[node] = (Seen[node].First, Math.Max(Seen[node].Largest, node.Scale.X));
                }
            }

            _wasCovered |= isCovered;
        }
    }
}
