using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.Kit;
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
    /// A panel that the build of a factory opens, here the news of a prestige, springs up once the loading screen has lifted: in the
    /// first frame without it the panel is still a speck, then it grows past its size and settles, and a tap closes it. It opens
    /// after the prestige itself, on a start before it was closed, and on coming into the factory whose news it is.
    /// </summary>
    [Theory]
    [InlineData("prestige")]
    [InlineData("first load")]
    [InlineData("factory switch")]
    public void A_panel_opened_behind_the_loading_screen_springs_up_after_it_lifts(string occasion)
    {
        const string panel = "PrestigeSuccessful";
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
                game.Restart(save => save.Current.PrestigeSavegameData.ShouldShowBannerSavegameData.IsPurchased = true);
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
            var (first, largest, framesToLargest) = lift.Seen.TryGetValue(target, out var seen)
                ? seen
                : throw new InvalidOperationException($"{target} was not in view as the loading screen lifted.");
            Assert.True(
                first < rest * 2 * PanelAppearAnimationView.InitialScale,
                $"{occasion}: {target} stood at {first / rest:0.##} of its size as the loading screen lifted");
            Assert.Equal(rest * PanelAppearAnimationView.MaxScale, largest, tolerance: rest * 0.02f);

            // The whole wait and growth lie after the lift, not some of it behind the last picture of the boot; the frame in which
            // the loading picture goes plays the first step.
            var springFrames =
                GameTime.FramesIn(TimeSpan.FromSeconds(PanelAppearAnimationView.StartDelay + PanelAppearAnimationView.GrowOutTime));
            Assert.True(
                framesToLargest >= springFrames - 1, $"{occasion}: {target} was largest {framesToLargest} frames after the lift");
            Assert.False(target.GetComponent<PanelAppearAnimationView>().IsTweenRunning);
        }

        game.Tap("PrestigeSuccessful/Continue");
        Assert.False(game.Shows(panel));
    }

    private static Action<SaveEditor>? EditFor(string occasion) => occasion switch
    {
        "prestige" => save => save.Prestiged(stars: 7).Networth(Minimum),
        "first load" => save => save.Prestiged(stars: 7),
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
    /// Looks at every frame: in the first one after the last loading picture has gone it notes the scale of everything that springs
    /// up, and over the second after it, the largest scale each reaches and when.
    /// </summary>
    private sealed class LiftWatch
    {
        private bool _wasCovered;
        private static readonly long Watched = GameTime.FramesIn(TimeSpan.FromSeconds(1));

        private long _framesSinceLift = Watched;

        /// <summary>Each node's scale in the first frame, its largest after it, and how many frames later it got there.</summary>
        public Dictionary<Node, (float First, float Largest, long FramesToLargest)> Seen { get; } = [];

        public void Look(Stage stage)
        {
            var nodes = stage.Scenes.ActiveScreenNodes().ToList();
            var isCovered = nodes.Exists(node => node.Layer == Layers.Loading);
            if (_wasCovered && !isCovered)
            {
                (_framesSinceLift, _wasCovered) = (0, false);
                Seen.Clear();
                foreach (var node in nodes.Where(node => node.FindComponent<PanelAppearAnimationView>() is not null))
                {
                    Seen[node] = (node.Scale.X, node.Scale.X, 0);
                }
            }
            else if (_framesSinceLift < Watched)
            {
                _framesSinceLift++;
                foreach (var (node, (first, largest, _)) in Seen.Where(seen => seen.Key.Scale.X > seen.Value.Largest).ToList())
                {
                    Seen[node] = (first, node.Scale.X, _framesSinceLift);
                }
            }

            _wasCovered |= isCovered;
        }
    }
}
