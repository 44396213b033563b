using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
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

        foreach (var name in names)
        {
            game.WaitForArrow(name);
            Assert.Empty(game.TextsUnderArrows());
            game.Tap(name);
        }
    }

    /// <summary>Follows the arrow to a control that opens a panel, in which no arrow points on, and taps the panel's button.</summary>
    public static void FollowIntoPanel(this TestGame game, bool restartsFirst, string opener, string button)
    {
        game.FollowStep(restartsFirst, opener);
        game.WaitFor(button);
        game.Wait(0.5);
        Assert.False(game.PointsAt(button), $"An arrow points at {button}");
        game.ScrollTo(button);
        game.Tap(button);
    }

    /// <summary>The words of a panel that an arrow at one of its buttons lies over, and so keeps the player from reading.</summary>
    public static IEnumerable<string> TextsUnderArrows(this TestGame game) =>
        from arrow in game.Stage.Scenes.ActiveNodes().OfType<TutorialArrow>()
        where arrow.IsPointing
        let panel = arrow.Target!.SelfAndAncestors().FirstOrDefault(node => node.Layer == Layers.Panel)
        where panel is not null
        let picture = arrow.SelfAndDescendants().OfType<Image>().Single(image => image.Sprite.ToString() == "ui/tutorial-arrow")
        from label in panel.SelfAndDescendants().OfType<Label>()
        where label.IsActiveInHierarchy && label.Text.Length > 0 && !label.SelfAndAncestors().Contains(arrow.Target)
            && label.TextScreenRect.Intersect(label.ScreenClip).Overlaps(picture.ScreenRect)
        select label.Text;

    public static void CloseOffers(this TestGame game)
    {
        game.Wait(2);
        for (var presses = 0; presses < 5 && game.Shows("PanelBackground/Fader"); presses++)
        {
            game.Escape();
            game.Wait(2);
        }
    }

    /// <summary>Taps through the end of an event that a visit to the map opens with, and the start of the next that follows it.</summary>
    public static void PassEventNews(this TestGame game)
    {
        if (game.Shows("EventFactoryEnd"))
        {
            game.Tap("EventFactoryEnd/Continue");
            game.Wait(1);
        }

        if (game.Shows("EventFactoryStart"))
        {
            game.Tap("EventFactoryStart/Continue");
            game.Wait(1);
        }
    }

    public static void TravelTo(this TestGame game, Factory factory)
    {
        game.Tap("MapButton/Open");
        game.Wait(1);
        game.ScrollTo($"{factory}/Island");
        game.Tap($"{factory}/Island");
        game.Wait(1);
        game.Tap($"{factory}/Enter");
    }

    /// <summary>Taps a button with a price in money, and pays at the checkout.</summary>
    public static void BuyInStore(this TestGame game, string button)
    {
        game.ScrollTo(button);
        game.Tap(button);
        game.WaitFor("LocalStore", seconds: 1);
        game.Tap("LocalStore/Buy");
        game.Wait(0.5);
    }

    public static void WatchVideo(this TestGame game, string button)
    {
        game.WaitUntil(() => game.CanTap(button), TimeSpan.FromSeconds(30));
        game.Tap(button);
        game.WaitFor("LocalVideo");
        game.Wait(LocalVideoAds.Length + TimeSpan.FromSeconds(1));
    }
}
