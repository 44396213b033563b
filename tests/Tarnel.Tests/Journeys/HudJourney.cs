using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Journeys;

/// <summary>The frame around the factory, and the shelf above its bottom bar that holds the bubbles and the rail.</summary>
public sealed class HudJourney
{
    private const int FramesWatched = 30;

    [Theory]
    [InlineData("new")]
    [InlineData("mid-game")]
    [InlineData("late-game")]
    [InlineData("event")]
    public void The_shelf_stands_under_the_bubbles_and_the_rail_from_the_first_frame_and_never_bare(string save)
    {
        using var game = save == "event"
            ? TestGame.Load("automated", edit => edit.OpenEventFactory().Workstations(5, 25))
            : TestGame.Load(save);
        var isBuilt = false;
        game.Resolve<IEventBus>().Receive<OnFactoryInitializedEvent>().Subscribe(_ => isBuilt = true);
        game.Resolve<ISceneManagementService>().LoadFactory(game.Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value);

        // Every frame, from behind the loading screen to the first second of the factory.
        var problems = new List<string>();
        game.WaitUntil(() => Look("build") && isBuilt, TimeSpan.FromSeconds(20), "the factory");
        for (var frame = 1; frame <= FramesWatched; frame++)
        {
            game.Step();
            Look($"frame {frame}");
        }

        Assert.Empty(problems);

        // A new game begins with no bubble and no button on the rail, and so with more of its floors in view.
        Assert.Equal(save != "new", game.Shows("Hud/Bottom/Shelf"));

        bool Look(string when)
        {
            problems.AddRange(ScreenAudit.Shelving(game.Screen).Select(problem => $"{when}: {problem}"));
            return true;
        }
    }

    /// <summary>The bar lies under the fader like the rest of the scene: a touch on it closes the panel, and reaches nothing.</summary>
    [Theory]
    [InlineData("SettingsButton/Open", "SettingsPanel", "TopBar/Cash/Caption")]
    [InlineData("OpenPrestige/Open PrestigeSection/Info", "PrestigeInfo", "Hud/Close")]
    public void A_touch_on_the_top_bar_behind_a_panel_only_closes_the_panel(string opening, string panel, string below)
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(0));
        foreach (var opener in opening.Split(' '))
        {
            game.Tap(opener);
            game.Wait(0.5);
        }

        Assert.True(game.Shows(panel));
        var scene = game.Stage.Scenes.Active.Name;
        game.Tap(game.Find(below).ScreenRect.Center);
        game.Wait(0.5);

        Assert.False(game.Shows(panel));
        Assert.Equal(scene, game.Stage.Scenes.Active.Name);
        Assert.False(game.Shows("SalesModifierCalculation"));
    }

    /// <summary>
    /// The shops are framed top and bottom by their own bars, in their own colours: the factory's bottom bar, which stands only
    /// while it holds a button, does not show through under their tabs.
    /// </summary>
    [Theory]
    [InlineData("Shop/Tabs/ShopTab", "Shop/IapShop/Hud")]
    [InlineData("Shop/Tabs/EventTab", "Shop/EventShop/Hud")]
    public void A_shop_is_framed_by_both_of_its_bars(string tab, string hud)
    {
        using var game = TestGame.Load("late-game");
        game.Tap("ShopButton/Open");
        game.Wait(0.5);
        game.Tap(tab);
        game.Wait(0.5);

        Assert.True(game.Shows($"{hud}/Top/TopBar"));
        Assert.True(game.Shows($"{hud}/Top/Close"));
        Assert.True(game.Shows($"{hud}/Bottom/BarPicture"));
    }
}
