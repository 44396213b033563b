using Tarnel.Game.Economy.Boosts;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// What a player sees late in the game, from the first load of the savegame on: the factory from its top to its bottom, with the
/// lanes full of carriers, every panel and screen that the bars open, and mostly a second factory. Its pictures are named
/// <c>late-NAME-...</c>.
/// </summary>
/// <param name="elsewhere">The islands of the other factories, entered from the map at the end in turn, and the word for their
/// pictures; none for a tour that goes nowhere else.</param>
/// <param name="edit">What the savegame lacks of a late player's.</param>
/// <param name="walksFloors">Whether to walk the factory from its top to its bottom, or to go from its top to the panels at once.</param>
public abstract class LateTour(
    string save, string name, (string Island, string Picture)[] elsewhere, Action<SaveEditor>? edit = null, bool walksFloors = true)
    : ITour
{
    /// <summary>Long enough away for the offline earnings and the starter pack's daily offer.</summary>
    private static readonly TimeSpan Away = TimeSpan.FromHours(25);

    /// <summary>More than any factory's floors take to glide past.</summary>
    private const float Notches = 400;

    /// <summary>Long enough for the carts of both lanes to make a trip or two and meet one another.</summary>
    private const double WatchSeconds = 6;

    public void Walk(Photographer camera)
    {
        var game = camera.Load(save, edit);
        Welcome(camera, game);
        if (walksFloors)
        {
            Factory(camera, game);
        }
        else
        {
            camera.Shoot(Named("top"));
        }

        BeforePanels(camera, game);
        Panels(camera, game);
        Lists(camera, game);
        Details(camera, game);
        Screens(camera, game);
        foreach (var (island, picture) in elsewhere)
        {
            Elsewhere(camera, game, island, picture);
        }
    }

    /// <summary>What a late player does between looking over the floors and opening the panels.</summary>
    protected virtual void BeforePanels(Photographer camera, GameDriver game)
    {
    }

    protected string Named(string what) => $"late-{name}-{what}";

    /// <summary>
    /// The panels that greet the player on loading: the cash earned while away, and then the starter pack's offer. A savegame written
    /// just now is first left for a while.
    /// </summary>
    private void Welcome(Photographer camera, GameDriver game)
    {
        if (!game.Shows("IdlePanel"))
        {
            game.Away(Away);
        }

        camera.Shoot(Named("idle-cash"));
        game.Tap("IdlePanel/Collect");
        game.Wait(1);

        // A player who has bought the starter pack is offered it no more.
        if (game.Shows("OfferPopup"))
        {
            camera.Shoot(Named("starter-pack"));
            game.Escape();
            game.Wait(0.4);
        }
    }

    private void Factory(Photographer camera, GameDriver game)
    {
        camera.Watch(Named("top"), WatchSeconds);
        camera.Shoot(Named("top"), afterSeconds: 0);
        var floors = Enumerable.Range(1, 200).TakeWhile(floor => game.Count($"Workstation{floor}/Details") > 0).Count();
        game.ScrollTo($"Workstation{(floors + 1) / 2}/Details");
        camera.Watch(Named("middle"), WatchSeconds);
        camera.Shoot(Named("middle"), afterSeconds: 0);
        game.Wheel(-Notches);
        camera.Shoot(Named("bottom"), afterSeconds: 6);
        camera.Watch(Named("bottom"), WatchSeconds);
        game.Wheel(Notches);
        camera.Shoot(Named("top-again"), afterSeconds: 6);
    }

    /// <summary>The panels that open over the factory.</summary>
    private void Panels(Photographer camera, GameDriver game)
    {
        (string Button, string Picture)[] panels =
        [
            ("RecipeUpgradeButton/Open", "research"),
            ("Warehouse/Level", "level-up-warehouse"),
            ("Market/Level", "level-up-market"),
            ("Workstation1/Level", "level-up-workstation"),
            ("ShopButton/Open", "shop"),
            ("SettingsButton/Open", "settings"),
            ("OpenConsumableBoostInventory", "boosts"),
            ("SocialButton/Open", "social"),
            ("DailyReward/HudBubble/Open", "daily-rewards"),
        ];
        foreach (var (button, picture) in panels.Where(panel => game.CanTap(panel.Button)))
        {
            game.Tap(button);
            camera.Shoot(Named(picture));
            game.Escape();
            game.Wait(0.4);
        }
    }

    /// <summary>
    /// The long lists of the panels, at both their ends, and the panels that a floor opens: the shop to its last card and its event
    /// tab, the research list from its first product, the recipe chooser and the seat of a super worker to their last rows, and the
    /// settings to their foot.
    /// </summary>
    private void Lists(Photographer camera, GameDriver game)
    {
        // The shop opens scrolled to its offers, and a wheel before then is lost.
        game.Tap("ShopButton/Open");
        game.Wait(1);
        game.Wheel(-Notches, new Vector2(540, 900));
        camera.Shoot(Named("shop-end"), afterSeconds: 1);
        if (game.CanTap("Shop/EventTab"))
        {
            game.Tap("Shop/EventTab");
            camera.Shoot(Named("shop-event"), afterSeconds: 1);
            game.Wheel(-Notches, new Vector2(540, 900));
            camera.Shoot(Named("shop-event-end"), afterSeconds: 1);
        }

        game.Escape();
        game.Wait(0.4);
        game.Tap("RecipeUpgradeButton/Open");
        game.Wheel(Notches, new Vector2(540, 900));
        camera.Shoot(Named("research-top"), afterSeconds: 1);
        game.Escape();
        game.Wait(0.4);
        (string Button, string Picture)[] floor = [("Workstation1/Recipe", "recipe"), ("Workstation1/SuperWorker", "seat")];
        foreach (var (button, picture) in floor.Where(panel => game.CanTap(panel.Button)))
        {
            game.Tap(button);
            camera.Shoot(Named(picture));
            game.Wheel(-Notches, new Vector2(540, 900));
            camera.Shoot(Named($"{picture}-end"), afterSeconds: 1);
            game.Escape();
            game.Wait(0.4);
        }

        game.Tap("SettingsButton/Open");
        game.Wheel(-Notches, new Vector2(540, 900));
        camera.Shoot(Named("settings-end"), afterSeconds: 1);
        game.Escape();
        game.Wait(0.4);
    }

    /// <summary>
    /// The small panels that a late player opens now and then, with the figures of a late game in them: how the factory does, the ad
    /// campaign, the sums of the idle cash and of the cash, and the imports.
    /// </summary>
    private void Details(Photographer camera, GameDriver game)
    {
        (string Button, string Picture)[] panels =
        [
            ("Hud/OpenProductionBottleneck", "bottleneck"),
            ("AdCampaignButton", "ad-campaign"),
            ("IdleCashCalculation/Amount", "idle-cash-sum"),
            ("TopBar/Cash/Caption", "cash-sum"),
            ("Warehouse/Imports/RecipeCategoryUnlockUi/Open", "imports"),
        ];
        foreach (var (button, picture) in panels)
        {
            Opened(camera, game, button, picture);
        }

    }

    /// <summary>Opens a panel when it can be opened, photographs it and closes it again.</summary>
    private void Opened(Photographer camera, GameDriver game, string button, string picture)
    {
        if (!game.CanTap(button))
        {
            return;
        }

        game.Tap(button);
        camera.Shoot(Named(picture), afterSeconds: 1);
        game.Escape();
        game.Wait(0.4);
    }

    /// <summary>
    /// The screens that load over the factory: the prestige screen with a trophy, the skill tree with a skill before and at its last
    /// level, the map at both its ends and all the way between, and the super workers that it opens, from their first card to their
    /// last, and the card of one of them.
    /// </summary>
    private void Screens(Photographer camera, GameDriver game)
    {
        // Prestige opens with the factory's worth, which a young game has not reached.
        if (game.CanTap("OpenPrestige/Open"))
        {
            game.Tap("OpenPrestige/Open");
            camera.Shoot(Named("prestige"));
            game.Wheel(-Notches);
            camera.Shoot(Named("prestige-end"), afterSeconds: 1);
            Opened(camera, game, "MarketWalkingSpeed/Upgrade", "trophy");
            game.Escape();
            game.Wait(0.4);
        }

        if (game.CanTap("OpenSkillTreeButton/Open"))
        {
            game.Tap("OpenSkillTreeButton/Open");
            ShootEventEnd(camera, game);
            camera.Shoot(Named("skill-tree"));
            Opened(camera, game, "Skill1001/Select", "skill");
            Opened(camera, game, "Skill2003/Select", "skill-assistant");
            game.Escape();

            // The first way back from the skill tree offers the starter pack again.
            game.Wait(1);
            if (game.Shows("OfferPopup"))
            {
                camera.Shoot(Named("starter-pack-again"));
                game.Escape();
                game.Wait(0.4);
            }
        }

        game.Tap("MapButton/Open");

        ShootEventEnd(camera, game);

        // An event that has begun since the last visit opens the map with its title.
        if (game.Shows("EventFactoryStart"))
        {
            camera.Shoot(Named("event-start"));
            game.Tap("EventFactoryStart/Continue");
            game.Wait(1);
        }

        camera.Shoot(Named("map"));
        for (var drag = 0; drag < 8; drag++)
        {
            game.Drag(new Vector2(540, 1700), new Vector2(540, 200));
        }

        camera.Shoot(Named("map-top"), afterSeconds: 1);
        for (var drag = 0; drag < 8; drag++)
        {
            game.Drag(new Vector2(540, 200), new Vector2(540, 1700));
        }

        camera.Shoot(Named("map-bottom"), afterSeconds: 1);

        // Every island bought, its words and bubbles meet those of its neighbours all the way up.
        MapTour.Sweep(camera, game, Named("map"));
        if (game.CanTap("OpenSuperWorkerScreen/Open"))
        {
            game.Tap("OpenSuperWorkerScreen/Open");
            camera.Shoot(Named("super-workers"));

            // The escape key would close the screen under the card too.
            if (game.CanTap("SuperWorkerPanel/F0_E_SpeedsterGirl/Open"))
            {
                game.Tap("SuperWorkerPanel/F0_E_SpeedsterGirl/Open");
                camera.Shoot(Named("super-worker"), afterSeconds: 1);
                game.Tap("SuperWorkerUpgradePanel/Close");
                game.Wait(0.4);
            }

            game.Wheel(-Notches);
            camera.Shoot(Named("super-workers-end"), afterSeconds: 1);
            game.Escape();
            game.Wait(0.4);
        }
    }

    /// <summary>
    /// An event played and over since the last visit shows how it ended on the first screen that can, the skill tree or the map; the
    /// next event is told of only then.
    /// </summary>
    private void ShootEventEnd(Photographer camera, GameDriver game)
    {
        if (game.Shows("EventFactoryEnd"))
        {
            camera.Shoot(Named("event-end"));
            game.Tap("EventFactoryEnd/Continue");
            game.Wait(1);
        }
    }

    /// <summary>
    /// Another factory, with its own look, recipes and money: its yard, its floors from the top to the bottom, the level-up panels
    /// of its buildings and the shop where its cash is sold, whose pictures show that factory and no other.
    /// </summary>
    private void Elsewhere(Photographer camera, GameDriver game, string island, string picture)
    {
        if (!game.Shows("MapClose"))
        {
            game.Tap("MapButton/Open");
            game.Wait(1);
        }

        game.ScrollTo($"{island}/Island");

        // An event's island opens the badges won in every event so far.
        if (island.StartsWith("EventIsland/", StringComparison.Ordinal))
        {
            game.Tap($"{island}/Island");
            camera.Shoot(Named($"{picture}-badges"), afterSeconds: 1);
            game.Tap("EventBadgesPanel/Close");
            game.Wait(0.4);
        }

        if (!game.CanTap($"{island}/Enter"))
        {
            game.Tap($"{island}/Island");
            game.Wait(0.4);
        }

        game.Tap($"{island}/Enter");
        game.Wait(0.4);

        // An event's island opens its goals first, some of them met by now.
        if (game.CanTap("CurrentEventFactoryBadges/Enter"))
        {
            camera.Shoot(Named($"{picture}-goals"), afterSeconds: 1);
            game.Tap("CurrentEventFactoryBadges/Enter");
        }

        game.Wait(3);
        if (game.Shows("IdlePanel"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(1);
        }

        // A factory's first visit offers its own starter pack.
        if (game.Shows("OfferPopup"))
        {
            camera.Shoot(Named($"{picture}-starter-pack"));
            game.Escape();
            game.Wait(0.4);
        }

        camera.Shoot(Named($"{picture}-top"));
        var floors = Enumerable.Range(1, 200).TakeWhile(floor => game.Count($"Workstation{floor}/Details") > 0).Count();
        game.ScrollTo($"Workstation{(floors + 1) / 2}/Details");
        camera.Shoot(Named($"{picture}-middle"), afterSeconds: 1);
        game.ScrollTo($"Workstation{floors}/Details");
        camera.Shoot(Named($"{picture}-last"), afterSeconds: 1);
        game.Wheel(-Notches);
        camera.Shoot(Named($"{picture}-bottom"), afterSeconds: 6);
        game.Wheel(Notches);
        game.Wait(6);
        foreach (var building in (string[])["Warehouse", "Market", "Workstation1"])
        {
            game.Tap($"{building}/Level");
            camera.Shoot(Named($"{picture}-level-up-{building.TrimEnd('1').ToLowerInvariant()}"));
            game.Escape();
            game.Wait(0.4);
        }

        // The cash button opens the shop at the factory's instant cash, which is the factory's own coin.
        game.Tap("Cash/Shop");
        game.Wait(1);
        camera.Shoot(Named($"{picture}-shop-cash"));
        game.Escape();
        game.Wait(0.4);
    }
}

/// <summary>The prepared savegame of a player who has gone as far as the tables go.</summary>
public sealed class LateGameTour : LateTour
{
    public LateGameTour()
        : base("late-game", "game", [("ToyFactory/MapFactory", "toy-factory")])
    {
    }
}

/// <summary>The played savegame that the debug chooser offers as High: some days into a game.</summary>
public sealed class LateHighTour : LateTour
{
    public LateHighTour()
        : base("high", "high", [("EventIsland/MapEventFactory", "event-factory"), ("AutomotiveFactory/MapFactory", "vehicle-factory")])
    {
    }
}

/// <summary>A player some way into the first factory: nine floors at level 100, every manager hired, the first recipes bought.</summary>
public sealed class LateMidTour : LateTour
{
    public LateMidTour()
        : base("mid-game", "mid", [])
    {
    }
}

/// <summary>
/// A player who has bought, researched and found everything there is, with figures as long as the game shows: every grade of every
/// recipe, every skill and trophy at its last level, every island, every super worker at its last level, the starter pack, and a
/// heap of boosts in store, the strongest of them running. Its floors are the late game's.
/// </summary>
public sealed class LateFinishedTour : LateTour
{
    public LateFinishedTour()
        : base("late-game", "finished", [], save => save.Prestiged(9.99e245).Networth(9.99e245).Cash(9.99e245).SuperCash(1234567)
            .SkillPoints(9.99e245).Everything())
    {
    }

    /// <summary>Starts the strongest boost, so that the panels show one running, over the income of everything.</summary>
    protected override void BeforePanels(Photographer camera, GameDriver game)
    {
        game.Tap("OpenConsumableBoostInventory");
        game.Wait(0.5);
        game.Tap($"ConsumableBoostInventory/{Enum.GetValues<ConsumableBoostType>().Max()}/Button");
        camera.Shoot(Named("boost-started"), afterSeconds: 1.5);
    }
}
