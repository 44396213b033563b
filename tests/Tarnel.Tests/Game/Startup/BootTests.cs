/*
 * The whole game is started on a test stage and watched from outside while it boots. Recordings of
 * events are set up before TarnelGame.Start, since events sent earlier would be missed. Two tests
 * step frame by frame until the factory is reported as built and read the labels of the loading
 * scenes after each frame, whereas the others judge the finished boot by its scenes, progress
 * reports and log.
 */
using Tarnel.Game.Localization;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Savegame.Preferences;
using Tarnel.Game.Startup;
using Tarnel.Game.Startup.Events;
using Tarnel.Tests.Game.Debug;

namespace Tarnel.Tests.Game.Startup;

public sealed class BootTests : StageTest
{
    [Fact]
    public void The_game_boots_through_every_step_to_one_finished_factory()
    {
        var progress = Record(EventBus.Receive<GameLoadingProgressEvent>());
        var built = Record(EventBus.Receive<OnFactoryInitializedEvent>());
        using var game = TarnelGame.Start(Stage);
        Play(4);
        Logged.ThrowIfAnyUnexpected();
        // There must be 43 reports, rising evenly from 1/43 to 43/43. Adding or removing a boot
        // step that reports progress changes this number.
        Assert.Equal(Enumerable.Range(1, 43).Select(frame => frame / 43.0), progress.Select(report => report.Percentage));
        Assert.Single(built);
        // Only these two scenes may remain, in this order, so the loading scenes must have been
        // removed by now.
        Assert.Equal(["Notices", "Game"], Stage.Scenes.All.Select(scene => scene.Name));
        Assert.True(Host.Audio.IsLooping("music"));
    }

    [Fact]
    public void The_boot_screen_shows_one_percent_before_the_first_step_and_the_last_step_in_full()
    {
        var built = Record(EventBus.Receive<OnFactoryInitializedEvent>());
        using var game = TarnelGame.Start(Stage);
        var shown = new List<(string Text, float Value, string Id)>();
        // The limit of 2000 frames keeps a boot that never finishes from hanging the test.
        for (var frame = 0; frame < 2000 && built.Count == 0; frame++)
        {
            Step();
            foreach (var screen in Stage.Scenes.All.Where(scene => scene.Name == "LoadingScreen"))
            {
                var bar = screen.Root.SelfAndDescendants().OfType<ProgressBar>().Single();
                // The label is found by its prefix, and Single fails if the screen has none or
                // more than one.
                var id = screen.Root.SelfAndDescendants().OfType<Label>()
                    .Single(label => label.PlainText.StartsWith("ID: ", StringComparison.Ordinal));
                shown.Add((bar.Label.PlainText, bar.Value, id.PlainText));
            }
        }

        // The first picture seen must read 1%, not 0%, and bar and text must agree.
        Assert.Equal(("1%", 0.01f), (shown[0].Text, shown[0].Value));
        Assert.Equal(("100%", 1f), (shown[^1].Text, shown[^1].Value));
        // The pattern is anchored at both ends, so even the space at the end of the label counts.
        Assert.Matches(@"^ID: [\d.]+ \d+a p26 $", shown[0].Id);
    }

    [Fact]
    public void The_splash_names_the_buildings_in_the_language_chosen_before_from_its_first_picture()
    {
        // The language has to be set before the start, because the very first splash picture is
        // checked.
        PreferencesManager.Instance.Language = Language.German;
        var built = Record(EventBus.Receive<OnFactoryInitializedEvent>());
        using var game = TarnelGame.Start(Stage);
        var shown = new List<string[]>();
        for (var frame = 0; frame < 2000 && built.Count == 0; frame++)
        {
            Step();
            foreach (var splash in Stage.Scenes.All.Where(scene => scene.Name is "Init" or "LoadingScreen"))
            {
                shown.Add([.. splash.Root.SelfAndDescendants().OfType<Label>().Select(label => label.PlainText)]);
            }
        }

        // Assert.All passes on an empty list, so this line makes sure that a splash was seen at
        // all.
        Assert.NotEmpty(shown);
        // Both names must be present in each recorded frame; further labels are allowed.
        Assert.All(shown, texts => Assert.Superset(new HashSet<string> { "Lager", "Markt" }, texts.ToHashSet()));
    }

    [Fact]
    public void A_build_says_it_is_done_before_it_lets_go_of_the_art_that_the_factory_does_not_use()
    {
        using var game = DebugGame.Load();
        var messages = game.Logged.Entries.Select(entry => entry.Message).ToList();
        var done = messages.FindIndex(message => message.Contains("Factory initialized", StringComparison.Ordinal));
        // The first "Factory initialized" must come before the last "UnloadUnusedAssets".
        // FindIndex gives -1 for a missing message, which falls below the lower bound, and a
        // missing unload pushes the upper bound to -2, so either absence fails.
        Assert.InRange(done, 0, messages.FindLastIndex(message => message.Contains("UnloadUnusedAssets", StringComparison.Ordinal)) - 1);
    }
}
