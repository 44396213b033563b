/*
 * Plays an event through from its bubble, start screen and island to its goals, then loads a save
 * with the event factory already open to show badges, progress, the ticket shop and the end
 * screen. Within each game the order matters, since panels are closed with Escape or their own
 * button before the next control is tapped. Afterwards VisitFloor loads a new game for each event
 * theme and takes two pictures in it, named after the theme.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>An event from its bubble to its end screen, and the shop that takes its tickets.</summary>
public sealed class EventTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("automated", save => save.ForgetEvents());
        game.WaitFor("EventFactoryBubble");
        camera.Shoot("event-bubble");
        game.Tap("EventFactoryBubble/Open");
        camera.Shoot("event-start", 1);
        game.Tap("EventFactoryStart/Continue");
        camera.Shoot("event-island");
        // The start arrow stays on the island while the player drags the map about: it never lies over a bar's button, nor points
        // at an island under a bar.
        MapTour.Sweep(camera, game, "event-start-arrow");
        game.ScrollTo("EventIsland/Enter");
        game.Tap("EventIsland/Enter");
        camera.Shoot("event-goals");

        game = camera.Load("automated", save =>
        {
            save.OpenEventFactory().Workstations(5, 25).Managers().Cash(1e9).EventTickets(160);
            // Managers has just filled the posts, so the market's manager is taken away again to
            // leave someone for Market/Hire to hire.
            save.Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
            // The two past events go in at the front, ahead of those already in the save, so the
            // badges panel has earlier results to show.
            save.Payload.AllEventsSavegameData.AllEvents.InsertRange(
                0, [Past(1, EventTheme.Food, EventBadgeTier.Elite), Past(2, EventTheme.Food, EventBadgeTier.Bronze)]);
        });
        game.Wait(2);
        game.Tap("Market/Hire");
        game.Wait(0.5);
        game.Tap("ManagerPanel/Hire");
        camera.Shoot("event-badge", 1);
        game.Escape();
        game.Wait(0.5);
        game.Tap("EventFactoryHudTimer/Badges");
        camera.Shoot("event-progress");
        game.Escape();
        game.Wait(0.5);
        game.Tap("ShopButton/Open");
        game.Wait(0.5);
        game.Tap("Shop/EventTab");
        game.Tap("EventShop/ProductionAssistant/Buy");
        camera.Shoot("event-shop");
        game.Escape();
        game.Wait(0.5);
        game.Tap("MapButton/Open");
        game.Wait(0.5);
        game.Tap("EventIsland/Island");
        camera.Shoot("event-badges");
        game.Tap("EventBadgesPanel/Close");
        MapTour.Sweep(camera, game, "event-island");
        // Three days asleep carry the game past the end of the event, which brings up the end
        // screen.
        game.Sleep(TimeSpan.FromDays(3));
        camera.Shoot("event-end", 1.5);

        foreach (var theme in Enum.GetValues<EventTheme>())
        {
            VisitFloor(camera, theme);
        }
    }

    private static void VisitFloor(Photographer camera, EventTheme theme)
    {
        var game = camera.Load("automated", save =>
        {
            // The flag keeps the backend from putting its own theme back.
            (save.CurrentEvent.EventTheme, save.CurrentEvent.IsCheatModified) = (theme, true);
            save.CurrentEvent.UnlockedBadgeTier = EventBadgeTier.Participation;
            save.OpenEventFactory().Workstations(3, 20).Managers().Recipes(3).Cash(1e6);
            var workstations = save.Current.SlotsSavegameData.WorkstationsSavegameData;
            // Index 1 is the floor that the driver calls Workstation2, whose recipe list is opened
            // below.
            workstations[1].ActiveRecipeSavegameData.RecipeOutputResource = TutorialConstants.ChooseOutputTutorialEventResourceOut;
        });
        var name = $"event-{Sprite.Kebab(theme.ToString())}";
        camera.Shoot($"{name}-floor", 8);
        game.Tap("Workstation2/Recipe");
        camera.Shoot($"{name}-recipes");
    }

    /// <summary>
    /// Makes the record of a finished event. Its completion time is a length of time in ticks, not
    /// a date: 17.4 hours are 62,640 seconds, or 626,400,000,000 ticks.
    /// </summary>
    private static EventSavegameData Past(int id, EventTheme theme, EventBadgeTier tier) => new()
    {
        EventID = id,
        EventTheme = theme,
        UnlockedBadgeTier = tier,
        EventCompletedTime = { ExpirationTimeInTicks = TimeSpan.FromHours(17.4).Ticks },
    };
}
