using System.Globalization;
using Tarnel.Engine.Input;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.WorldMap.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Tests.Game.Debug;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class MapJourney
{
    [Fact]
    public void The_map_opens_on_the_last_island_and_offers_a_way_in_only_where_the_player_owns_one()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory));
        OpenMap(game);
        // Each island takes the highlight as it is built; the last one is still to come, so no island offers a way in yet.
        Assert.Equal(
            Factory.FactorySeven, game.Find("FactorySeven/MapFactory").GetComponent<MapFactoryView>().Highlight.SelectedFactory.Value);
        Assert.Equal(0, game.Count("FactorySeven/Enter"));
        Assert.False(game.Shows("GeneralFactory/Enter"));
        Assert.False(game.CanTap("ToyFactory/Island"));

        game.Tap("GeneralFactory/Island");
        Assert.True(game.CanTap("GeneralFactory/Enter"));

        game.Tap("AutomotiveFactory/Island");
        Assert.True(game.Shows("AutomotiveFactory/Enter"));
        Assert.False(game.Shows("GeneralFactory/Enter"));

        game.Tap(40, 1250);
        Assert.False(game.Shows("AutomotiveFactory/Enter"));

        game.Escape();
        game.WaitFor("MapButton/Open", 1);
        Assert.False(game.Shows("QuitApp"));
    }

    /// <summary>
    /// Choosing an island sounds once as it lights up; building the map chooses island after island and stays quiet, and so does a
    /// tap on the island already chosen.
    /// </summary>
    [Fact]
    public void Choosing_another_island_sounds_once_and_the_build_and_a_tap_on_the_chosen_one_stay_quiet()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory));
        var heard = new List<(AudioName Audio, Factory? Chosen)>();
        game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Where(sound => sound.Audio == AudioName.UIInteract)
            .Subscribe(sound => heard.Add((sound.Audio, game.Find("GeneralFactory/MapFactory").GetComponent<MapFactoryView>()
                .Highlight.SelectedFactory.Value)));
        OpenMap(game);
        var built = heard.Count;

        game.Tap("GeneralFactory/Island");
        game.Tap("GeneralFactory/Island");
        game.Tap("AutomotiveFactory/Island");

        Assert.Equal(0, built);
        Assert.Equal([(AudioName.UIInteract, Factory.GeneralFactory), (AudioName.UIInteract, Factory.AutomotiveFactory)], heard);
    }

    [Fact]
    public void An_island_chosen_above_the_bottom_bar_comes_up_with_its_name_and_its_way_in()
    {
        using var game = TestGame.Load("late-game");
        OpenMap(game);
        game.Tap("GeneralFactory/Island");
        game.Wait(1.5);
        var (enter, bar) = (game.Find("GeneralFactory/Enter"), game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y);
        for (var drags = 0; enter.ScreenRect.Min.Y > bar && drags < 30; drags++)
        {
            game.Drag(new Vector2(60, 1500), new Vector2(60, 1450));
        }

        // The open factory's Enter button finds no room above the bar there, where the island shows too little of itself to hold
        // it: it goes, rather than stand half under the bar.
        var words = game.Find("GeneralFactory/Enter").SelfAndAncestors().Select(part => part.FindComponent<StaysReadableOnMap>())
            .OfType<StaysReadableOnMap>().First();
        Assert.False(words.ShowsWhole);
        Assert.True(enter.ScreenRect.Min.Y >= bar - 1 || !game.Shows("GeneralFactory/Enter"));
        game.Tap("AutomotiveFactory/Island");
        game.Wait(1);
        Assert.False(game.Shows("GeneralFactory/Enter"));

        // With its Enter button the island's words no longer fit above the bar.
        Scroll(game, new Vector2(540, 200), new Vector2(540, 1700));
        game.Tap("GeneralFactory/Island");
        game.Wait(1.5);
        Assert.True(game.CanTap("GeneralFactory/Enter") && words.ShowsWhole);
        Assert.True(game.Shows("GeneralFactory/Name") && game.Shows("GeneralFactory/FilledSlotsSlider"));
        Assert.Equal(1, game.Find("GeneralFactory/Enter").SelfAndAncestors().Min(part => part.Alpha), 0.01);
    }

    [Fact]
    public void The_point_under_the_cursor_stays_there_and_the_sea_never_ends()
    {
        using var game = TestGame.Load("automated");
        OpenMap(game);
        var camera = game.Stage.Scenes.Active.Camera;
        var (from, to) = (new Vector2(300, 1300), new Vector2(320, 700));
        var grabbed = camera.ScreenToWorld(from);

        game.Drag(from, to);
        // The zoom holds the point under the cursor in the frame it comes; from there the map may glide on to settle clear of the bar.
        game.Stage.Input.Enqueue(new PointerMove(to));
        game.Stage.Input.Enqueue(new WheelTurn(2));
        game.Step();
        Assert.True(camera.OrthographicSize < 9);
        Assert.Equal(0, Vector2.Distance(grabbed, camera.ScreenToWorld(to)), 0.02);

        game.Wheel(-50, to);
        game.Drag(new Vector2(50, 300), new Vector2(1000, 1800), isFlick: true);
        game.Wait(1);
        var sea = game.Find("Map/Sea").WorldRect.Expand(0.01f);
        Assert.True(sea.Contains(camera.View.Min) && sea.Contains(camera.View.Max));
    }

    [Theory]
    [InlineData("late-game", 0)]
    [InlineData("mid-game", 0)]
    [InlineData("late-game", 3)]
    [InlineData("late-game", 20)]
    [InlineData("late-game", -20)]
    [InlineData("new", 0)]
    [InlineData("new", 3)]
    [InlineData("new", -20)]
    [InlineData("new", 0, 1)]
    [InlineData("new", -3, 1)]
    public void The_map_ends_a_little_beyond_its_first_and_last_islands(string save, int wheel, int buildings = 0)
    {
        // A new game's map shows no building below the first island until their steps come: first the skills', then the super
        // workers'.
        using var game = TestGame.Load(save, edit =>
        {
            var steps = edit.Payload.AllTutorialsSavegameData;
            TutorialSavegameData[] unseen = [steps.UnlockSkillTreeTutorialSavegameData, steps.ChestClaimedOnceTutorialSavegameData];
            if (save == "new")
            {
                edit.FinishTutorials();
                Array.ForEach(unseen[buildings..], step => step.TutorialState = TutorialState.BeforeTutorial);
            }
        });
        OpenMap(game);
        game.Wheel(wheel, new Vector2(540, 960));
        game.Wait(1);
        var camera = game.Stage.Scenes.Active.Camera;
        // Before the buildings below the first island come, the bottom bar has nothing to hold and stays away.
        var bar = game.Shows("Hud/Bottom/BottomBar") ? game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y : 0;

        // Zoomed in, the sea beyond the islands grows with them.
        var most = MostSea * Math.Max(1, camera.PixelsPerUnit / Viewport.PixelsPerUnit);

        // At its top, the last island stands near the top of the view, at every zoom; at its bottom, the buildings near the bottom
        // bar.
        Scroll(new Vector2(540, 1700), new Vector2(540, 200));
        var top = Shown(withScenery: false).Max(rect => rect.Max.Y);
        Assert.InRange(Viewport.Height - top, 0, MostSea);
        Assert.True(game.Find("FactorySeven/Island").VisibleScreenRect.Height > 0);

        // The scenery in the sea below them may pass under the bar.
        Scroll(new Vector2(540, 200), new Vector2(540, 1700));
        var bottom = Shown(withScenery: false).Min(rect => rect.Min.Y);
        Assert.InRange(bottom - bar, 0, most);

        // Zoomed all the way out, the islands stand in the middle of the view.
        var shown = Shown();
        var middle = (shown.Min(rect => rect.Min.X) + shown.Max(rect => rect.Max.X)) / 2;
        Assert.True(wheel > -20 || Math.Abs(middle - (Viewport.Width / 2)) < Viewport.Width / 20f, $"middle at {middle}");

        void Scroll(Vector2 from, Vector2 to)
        {
            for (var drag = 0; drag < 8; drag++)
            {
                game.Drag(from, to);
            }

            game.Wait(1);
        }

        // The islands and the scenery between them, where the view shows them: not the sea, nor the clouds that drift over it.
        List<Rect> Shown(bool withScenery = true) =>
        [
            .. game.Find("Map/Islands").SelfAndDescendants()
                .Concat(withScenery ? game.Find("Map/Islands").Parent!.Children[1].SelfAndDescendants() : [])
                .Where(part => part is Image or Label && part.IsActiveInHierarchy && part.InheritedAlpha > 0)
                .Select(part => part.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }),
        ];
    }

    /// <summary>
    /// At the top end the last island rests whole: its pictures, name plate and notes inside the view and clear of the close button
    /// in its corner, whether short drags or one long flick took the map there, and with the sea under the whole view. Once the event's
    /// factory has been entered its island's words grow a line, and stand over the bottom bar there: still the map reaches the end.
    /// </summary>
    [Theory]
    [InlineData("new", Language.English, false)]
    [InlineData("mid-game", Language.German, false)]
    [InlineData("late-game", Language.Russian, false)]
    [InlineData("late-game", Language.English, true)]
    [InlineData("high", Language.Japanese, false)]
    public void At_the_top_end_the_last_island_shows_whole_clear_of_the_close_button(string save, Language language, bool afterTheEvent)
    {
        // A new game's map button comes with a step of its own.
        using var game = new TestGame(new DriveOptions { Save = save, Language = language, Edit = edit => edit.FinishTutorials() });
        OpenMapPastWhatOpensFirst(game);
        if (afterTheEvent)
        {
            // Into the event's factory by its island, and back to the map, which opens on that island.
            game.ScrollTo("EventIsland/Enter");
            game.Tap("EventIsland/Enter");
            game.Wait(1);
            game.Tap("CurrentEventFactoryBadges/Enter");
            game.Wait(2);
            OpenMapPastWhatOpensFirst(game);
            Assert.True(game.Shows("EventIsland/FilledSlotsSlider"));
        }

        var camera = game.Stage.Scenes.Active.Camera;
        var close = game.Find("MapClose").SelfAndDescendants().OfType<Button>().Single(button => button.IsActiveInHierarchy).ScreenRect;
        var problems = new List<string>();
        foreach (var (way, reach) in new[] { ("drags", (Action)(() => Scroll(game, new(540, 1500), new(540, 900)))), ("a flick", Flick) })
        {
            reach();
            game.Wait(2);
            foreach (var part in game.Find("FactorySeven/MapFactory").SelfAndDescendants()
                .Where(part => part is Image or Label && part.IsActiveInHierarchy && part.InheritedAlpha > 0.5f))
            {
                var rect = part is Label label ? label.TextScreenRect : part.ScreenRect;
                if (rect is { Width: > 0, Height: > 0 } && (!Viewport.Rect.Contains(rect) || rect.Overlaps(close)))
                {
                    problems.Add(string.Create(
                        CultureInfo.InvariantCulture, $"after {way}: {part.Path} at {rect.Min.Y:0} to {rect.Max.Y:0}"));
                }
            }

            var sea = game.Find("Map/Sea").WorldRect.Expand(0.01f);
            Assert.True(sea.Contains(camera.View.Min) && sea.Contains(camera.View.Max), $"the view passes the sea after {way}");
            problems.AddRange(HalfHidden(game).Select(words => $"after {way}: {words}"));
        }

        Assert.True(problems.Count == 0, $"the close button at {close.Min.Y:0} to {close.Max.Y:0}\n{string.Join('\n', problems)}");

        void Flick()
        {
            Scroll(game, new(540, 300), new(540, 1700));
            game.Drag(new Vector2(540, 1700), new Vector2(540, 100), isFlick: true);
        }
    }

    /// <summary>
    /// From whichever factory it is opened, the map comes up where every island's words show whole between the bottom bar, with
    /// what stands out of it, and the top of the view, or lie wholly beyond them, and on the island of that factory.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.English)]
    [InlineData("late-game", Language.German)]
    [InlineData("late-game", Language.Japanese)]
    [InlineData("high", Language.German)]
    [InlineData("high", Language.English)]
    [InlineData("high", Language.Japanese)]
    [InlineData("mid-game", Language.English)]
    public void The_map_opens_with_every_islands_words_clear_of_the_bar(string save, Language language)
    {
        var problems = new List<string>();
        foreach (var factory in Enum.GetValues<Factory>().Where(factory => factory is < Factory.FactorySeven or Factory.FoodEventFactory))
        {
            var isEvent = factory == Factory.FoodEventFactory;
            using var game = new TestGame(new DriveOptions
            {
                Save = save,
                Language = language,
                Edit = edit => (isEvent ? InEvent(edit) : edit.Open(factory)).CurrentEvent.HasSeenEventStartScreen = true,
            });
            OpenMapPastWhatOpensFirst(game);
            problems.AddRange(HalfHidden(game).Concat(Unnamed(game)).Select(words => $"{factory}: {words}"));

            var land = game.Find($"{(isEvent ? "EventIsland" : factory)}/Building").VisibleScreenRect;
            if (land.Min.Y < game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y || land.Max.Y > Viewport.Height)
            {
                problems.Add(string.Create(CultureInfo.InvariantCulture, $"{factory}: its building at {land.Min.Y:0} to {land.Max.Y:0}"));
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));

        static SaveEditor InEvent(SaveEditor edit) => edit.Payload.AllFactoriesSavegameData.AllEventFactories is [var entered, ..]
            ? edit.Open(entered.Factory)
            : edit.OpenEventFactory();
    }

    /// <summary>
    /// In a new game too, whichever step opens the map, it comes up with no island's words cut, nor any island whose picture stands
    /// mostly above the bottom bar without them: the first factory for sale shows the super workers' building below the first island.
    /// </summary>
    [Theory]
    [InlineData(Language.English, nameof(AllTutorialsSavegameData.ChooseFactoryPanelSavegameData))]
    [InlineData(Language.German, nameof(AllTutorialsSavegameData.ChooseFactoryPanelSavegameData))]
    [InlineData(Language.Japanese, nameof(AllTutorialsSavegameData.ChooseFactoryPanelSavegameData))]
    [InlineData(Language.English, nameof(AllTutorialsSavegameData.EnterMapOnceTutorialSavegameData))]
    [InlineData(Language.Japanese, nameof(AllTutorialsSavegameData.UnlockSkillTreeTutorialSavegameData))]
    [InlineData(Language.German, null)]
    public void A_new_games_map_opens_with_every_island_named_and_no_words_cut(Language language, string? step)
    {
        var unlockCash = GameTables.Shared.Misc.ValueOf("SkillTreeUnlockCashAmount");
        using var game = new TestGame(new DriveOptions
        {
            Save = "new",
            Language = language,
            Edit = edit =>
            {
                var steps = edit.FinishTutorials().Workstations(8, 1).Cash(Math.Max(2e12, unlockCash)).Payload.AllTutorialsSavegameData;
                if (step is not null)
                {
                    var record = (TutorialSavegameData)steps.GetType().GetProperty(step)!.GetValue(steps)!;
                    record.TutorialState = TutorialState.BeforeTutorial;
                }
            },
        });
        game.Wait(1);
        OpenMap(game);
        game.Wait(1);
        var problems = HalfHidden(game).Concat(Unnamed(game)).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The islands' names that lie wholly under the bottom bar while the most of their island's picture stands above it, so that the
    /// island shows without its name.
    /// </summary>
    private static IEnumerable<string> Unnamed(TestGame game)
    {
        var barTop = game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y;
        return from words in game.Find("Map/Islands").SelfAndDescendants()
               where words.FindComponent<StaysReadableOnMap>() is { KeepsItsPlace: false } && words.IsActiveInHierarchy
               where IslandOf(words).FindComponent<AbstractMapFactoryView>() is null
                   || words.SelfAndDescendants().OfType<Label>().Any(label => label.Name == "Name")
               let letters = words.SelfAndDescendants().OfType<Label>()
                   .Where(label => label is { IsActiveInHierarchy: true, IsBlank: false }).Select(label => label.TextScreenRect).ToList()
               where letters.Count > 0 && letters.All(text => text.Max.Y <= barTop)
               let pictures = PicturesOf(IslandOf(words))
               where pictures.Count > 0 && (pictures.Min(rect => rect.Min.Y) + pictures.Max(rect => rect.Max.Y)) / 2 > barTop
               let top = letters.Max(text => text.Max.Y)
               select string.Create(CultureInfo.InvariantCulture, $"the words of {words.Path} under the bar, up to {top:0}");
    }

    private static Node IslandOf(Node words) =>
        words.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<AbstractMapFactoryView>() is not null) ?? words.Parent!;

    /// <summary>What an island shows of itself, without its words or what is drawn on a layer of its own, as an arrow.</summary>
    private static List<Rect> PicturesOf(Node island) =>
    [
        .. from image in island.SelfAndDescendants().OfType<Image>()
           where image is { Sprite.IsNone: false, IsActiveInHierarchy: true } && !image.SelfAndAncestors()
               .TakeWhile(part => part != island)
               .Any(part => part.Layer is not null || part.FindComponent<StaysReadableOnMap>() is not null)
           select image.ScreenRect,
    ];

    /// <summary>
    /// The islands' words, their pills and ways in, and an arrow at one, that show in part: cut by the bottom bar or by what stands
    /// out of it, or by the top of the view or a bar across it.
    /// </summary>
    private static IEnumerable<string> HalfHidden(TestGame game)
    {
        var bar = game.Find("Hud/Bottom/BottomBar");
        var (barTop, parts) = (bar.VisibleScreenRect.Max.Y, BarParts(bar));
        var top = bar.Parent!.Parent!.SelfAndDescendants().Single(part => part.Name == "TopBar");
        var (topEdge, topParts) = top.IsActiveInHierarchy
            ? (top.VisibleScreenRect.Min.Y, BarParts(top))
            : (Viewport.Height, []);
        return from words in game.Stage.Scenes.Active.Root.SelfAndDescendants()
               where words.FindComponent<StaysReadableOnMap>() is not null && words.IsActiveInHierarchy
               from piece in ReadParts(game, words)
               let text = piece.Rect
               let floor = piece.IsLetters
                   ? parts.Where(part => part.Max.X > text.Min.X && part.Min.X < text.Max.X).Select(part => part.Max.Y).Append(barTop).Max()
                   : barTop
               let ceiling = topParts.Where(part => part.Max.X > text.Min.X && part.Min.X < text.Max.X).Select(part => part.Min.Y)
                   .Append(topEdge).Min()
               where (text.Min.Y < floor - 1 && text.Max.Y > barTop + 1) || (text.Max.Y > ceiling + 1 && text.Min.Y < topEdge - 1)
               select string.Create(CultureInfo.InvariantCulture, $"{piece.Name} at {text.Min.Y:0} to {text.Max.Y:0}");
    }

    /// <summary>
    /// What of an island's words must show whole or not at all: the letters, clear of what stands out of the bottom bar too; and the
    /// pills that they stand on, the way in and the arrow that points at it, whole above the bar or under it.
    /// </summary>
    private static IEnumerable<(string Name, Rect Rect, bool IsLetters)> ReadParts(TestGame game, Node words)
    {
        var shown = words.SelfAndDescendants().Where(part => part.IsActiveInHierarchy && part.InheritedAlpha > 0.5f).ToList();
        var letters = shown.OfType<Label>().Where(label => !label.IsBlank)
            .Select(label => ($"\"{label.PlainText}\"", label.TextScreenRect, true));
        var pills = shown.Where(part => part.Backdrop is Flat { Radius: Flat.Pill } || part is SkinButton)
            .Select(part => ($"the {(part is SkinButton ? "button" : "pill")} {part.Path}", part.ScreenRect, false));
        var arrows = game.Stage.Scenes.Active.Root.GetComponentsInChildren<TutorialArrow>()
            .Where(arrow => arrow.IsPointing && game.ArrowTargets.Any(target => shown.Contains(target)))
            .SelectMany(arrow => arrow.SelfAndDescendants().OfType<Image>().Where(image => image.Sprite == "ui/tutorial-arrow"))
            .Select(image => ("the arrow at its way in", image.ScreenRect, false));
        return letters.Concat(pills).Concat(arrows).Where(part => part.Item2 is { Width: > 0, Height: > 0 });
    }

    private static List<Rect> BarParts(Node bar) =>
    [
        .. bar.SelfAndDescendants().Where(part => part is Image or Label && part.IsActiveInHierarchy)
            .Select(part => part is Label label ? label.TextScreenRect : part.VisibleScreenRect).Append(bar.VisibleScreenRect)
            .Where(rect => rect is { Width: > 0, Height: > 0 }),
    ];

    /// <summary>
    /// Zoomed all the way out, wherever the cursor turns the wheel, the whole map shows between the bottom bar, with what stands out
    /// of it, and the top of the view, with a little sea at both ends, and holds still there: a drag has nowhere to take it.
    /// </summary>
    [Theory]
    [InlineData("high", 540, 300)]
    [InlineData("high", 100, 1700)]
    [InlineData("late-game", 900, 960)]
    public void Zoomed_all_the_way_out_the_whole_map_rests_between_the_bars(string save, int x, int y)
    {
        using var game = TestGame.Load(save);
        OpenMapPastWhatOpensFirst(game);
        game.Wheel(-20, new Vector2(x, y));
        game.Wait(1);
        var camera = game.Stage.Scenes.Active.Camera;
        var bar = game.Find("Hud/Bottom/BottomBar");
        var parts = BarParts(bar);
        var rest = camera.Position;

        var shown = Islands(game);
        var under = shown.Where(rect => parts.Any(part => part.Intersect(rect) is { Width: > 1, Height: > 1 })).ToList();
        Assert.True(under.Count == 0, $"{under.Count} pictures and words under the bar, the lowest at {shown.Min(rect => rect.Min.Y):0}");
        var (below, above) = (shown.Min(rect => rect.Min.Y) - bar.VisibleScreenRect.Max.Y, Viewport.Height - shown.Max(rect => rect.Max.Y));
        Assert.True(below is > 0 and < MostSea && above is > 0 and < MostSea, $"{below:0} px of sea below, {above:0} px above");

        foreach (var (from, to) in new[] { (1500, 300), (300, 1500) })
        {
            game.Drag(new Vector2(540, from), new Vector2(540, to));
            game.Wait(1);
            Assert.Equal(0, Vector2.Distance(rest, camera.Position), 0.05);
        }
    }

    /// <summary>
    /// Once the wheel has stopped, wherever it turned and however far, the map comes to rest as a drag leaves it: with no island's
    /// words cut by the bottom bar, none wholly under it while the most of its island shows, and no more sea beyond the first island
    /// than a drag to that end shows.
    /// </summary>
    [Theory]
    [InlineData("high", Language.Japanese, 3, 828, 472, 0, 0, 0)]
    [InlineData("late-game", Language.German, 3, 828, 472, 2, 269, 265)]
    [InlineData("late-game", Language.English, 3, 800, 520, 2, 250, 320)]
    [InlineData("late-game", Language.English, 6, 540, 1500, 4, 900, 200)]
    [InlineData("late-game", Language.English, 10, 540, 1650, 0, 0, 0)]
    [InlineData("late-game", Language.Japanese, 10, 540, 1620, 0, 0, 0)]
    [InlineData("high", Language.German, 10, 540, 1600, 0, 0, 0)]
    [InlineData("high", Language.English, 4, 540, 1650, 6, 540, 1650)]
    [InlineData("mid-game", Language.German, 10, 540, 1600, 0, 0, 0)]
    [InlineData("new", Language.English, 10, 540, 1600, 0, 0, 0)]
    [InlineData("late-game", Language.English, 10, 540, 300, 0, 0, 0)]
    [InlineData("late-game", Language.Japanese, 8, 540, 280, 0, 0, 0)]
    [InlineData("high", Language.German, 10, 540, 320, 0, 0, 0)]
    [InlineData("high", Language.English, 5, 540, 300, 5, 540, 300)]
    [InlineData("mid-game", Language.German, 10, 540, 300, 0, 0, 0)]
    [InlineData("new", Language.Japanese, 10, 540, 300, 0, 0, 0)]
    public void After_the_wheel_the_map_rests_with_every_islands_words_clear_of_the_bar(
        string save, Language language, int first, int x, int y, int second, int x2, int y2)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = save == "new" ? edit.FinishTutorials() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        game.Wheel(-20, new Vector2(540, 960));
        game.Wait(1);
        var bar = game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y;
        var problems = new List<string>();
        foreach (var (notches, at) in new[] { (first, new Vector2(x, y)), (second, new Vector2(x2, y2)) }.Where(turn => turn.Item1 > 0))
        {
            for (var notch = 0; notch < notches; notch++)
            {
                game.Wheel(1, at);
                game.Wait(0.1f);
            }

            game.Wait(5);
            problems.AddRange(HalfHidden(game).Concat(Unnamed(game)).Select(words => $"{notches} in at {at}: {words}"));
            var lowest = Islands(game).Min(rect => rect.Min.Y);
            var most = MostSea * Math.Max(1, game.Stage.Scenes.Active.Camera.PixelsPerUnit / Viewport.PixelsPerUnit);
            if (lowest > bar + most)
            {
                problems.Add(string.Create(CultureInfo.InvariantCulture, $"{notches} in at {at}: {lowest - bar:0} px of sea below"));
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The wheel turned at an end of the map keeps it at that end's rest for each zoom, from the first frame: it never shows more sea
    /// than a drag to that end does, and once the wheel stops it stands still, rather than hold a moment and then slide. At the top
    /// end the last island stays whole under the top of the view and clear of the close button, even once the event's factory has
    /// been entered and its island has grown a line.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.German, true, 1)]
    [InlineData("late-game", Language.English, true, 1)]
    [InlineData("late-game", Language.Japanese, true, -1)]
    [InlineData("low", Language.German, false, 1)]
    [InlineData("mid-game", Language.Japanese, false, 1)]
    [InlineData("high", Language.English, false, 1)]
    [InlineData("high", Language.German, false, -1)]
    public void The_wheel_at_an_end_keeps_the_map_at_that_ends_rest_and_it_stands_still_once_the_wheel_stops(
        string save, Language language, bool afterTheEvent, int end)
    {
        using var game = new TestGame(new DriveOptions { Save = save, Language = language, Edit = edit => edit.FinishTutorials() });
        OpenMapPastWhatOpensFirst(game);
        if (afterTheEvent)
        {
            game.ScrollTo("EventIsland/Enter");
            game.Tap("EventIsland/Enter");
            game.Wait(1);
            game.Tap("CurrentEventFactoryBadges/Enter");
            game.Wait(2);
            OpenMapPastWhatOpensFirst(game);
        }

        var camera = game.Stage.Scenes.Active.Camera;
        var close = game.Find("MapClose").SelfAndDescendants().OfType<Button>().Single(button => button.IsActiveInHierarchy).ScreenRect;
        var (from, to) = end > 0 ? (new Vector2(540, 1500), new Vector2(540, 900)) : (new Vector2(540, 200), new Vector2(540, 1700));
        Scroll(game, from, to);
        game.Wait(2);
        var problems = new List<string>();
        foreach (var (notches, what) in new[] { (3, "3 in"), (-3, "3 out"), (-2, "2 out"), (2, "2 in") })
        {
            for (var notch = 0; notch < Math.Abs(notches); notch++)
            {
                game.Wheel(Math.Sign(notches), new Vector2(540, 960));
                game.Wait(0.1f);
            }

            var stood = camera.Position.Y;
            for (var frame = 0; frame < 120; frame++)
            {
                game.Step();
                var moved = Math.Abs(camera.Position.Y - stood) * camera.PixelsPerUnit;
                if (moved > 0.5f)
                {
                    problems.Add(string.Create(
                        CultureInfo.InvariantCulture, $"{what}: stood {frame} frames, then moved {moved:0.0} px"));
                    break;
                }
            }

            // A drag to that end finds the map already at its rest there.
            stood = camera.Position.Y;
            Scroll(game, from, to);
            game.Wait(2);
            if (Math.Abs(camera.Position.Y - stood) * camera.PixelsPerUnit > 1)
            {
                problems.Add(string.Create(CultureInfo.InvariantCulture,
                    $"{what}: rested {(camera.Position.Y - stood) * camera.PixelsPerUnit:0} px short of the end a drag reaches"));
            }

            problems.AddRange(HalfHidden(game).Select(words => $"{what}: {words}"));
            if (end > 0)
            {
                problems.AddRange(
                    from part in game.Find("FactorySeven/MapFactory").SelfAndDescendants()
                    where part is Image or Label && part.IsActiveInHierarchy && part.InheritedAlpha > 0.5f
                    let rect = part is Label label ? label.TextScreenRect : part.ScreenRect
                    where rect is { Width: > 0, Height: > 0 } && (rect.Max.Y > Viewport.Height || rect.Overlaps(close))
                    select string.Create(CultureInfo.InvariantCulture, $"{what}: {part.Path} at {rect.Min.Y:0} to {rect.Max.Y:0}"));
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// The wheel turned away from the ends of the map, or near one but short of its rest, keeps the map within the rests of the ends
    /// for the zoom it gives, from the first frame of each notch: never more sea beyond the first or the last island than a drag to
    /// that end shows. After the wheel the map moves at most once, straight on from the notch, to where it rests: it never stands a
    /// moment and then slides on.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.English, true, 1, 700, -2)]
    [InlineData("late-game", Language.German, true, 1, 200, -2)]
    [InlineData("late-game", Language.Japanese, true, 1, 160, 3)]
    [InlineData("late-game", Language.German, true, -1, 200, -3)]
    [InlineData("mid-game", Language.German, false, -1, 700, 3)]
    [InlineData("mid-game", Language.Japanese, false, -1, 200, -2)]
    [InlineData("mid-game", Language.English, false, 1, 200, -3)]
    [InlineData("high", Language.English, false, 1, 200, -3)]
    [InlineData("high", Language.Japanese, false, 1, 700, 2)]
    [InlineData("high", Language.German, false, -1, 160, -2)]
    [InlineData("low", Language.German, false, -1, 200, 2)]
    [InlineData("low", Language.English, false, 1, 200, -2)]
    [InlineData("low", Language.Japanese, false, 1, 700, -3)]
    public void The_wheel_keeps_the_map_within_its_ends_and_it_moves_once_to_its_rest(
        string save, Language language, bool afterTheEvent, int end, int away, int notches)
    {
        using var game = new TestGame(new DriveOptions { Save = save, Language = language, Edit = edit => edit.FinishTutorials() });
        OpenMapPastWhatOpensFirst(game);
        if (afterTheEvent)
        {
            game.ScrollTo("EventIsland/Enter");
            game.Tap("EventIsland/Enter");
            game.Wait(1);
            game.Tap("CurrentEventFactoryBadges/Enter");
            game.Wait(2);
            OpenMapPastWhatOpensFirst(game);
        }

        // To an end, and back from it by a slow drag that lets go without a glide.
        var camera = game.Stage.Scenes.Active.Camera;
        var (from, to) = end > 0 ? (new Vector2(540, 1500), new Vector2(540, 900)) : (new Vector2(540, 200), new Vector2(540, 1700));
        Scroll(game, from, to);
        game.Wait(2);
        game.Drag(new Vector2(540, 960), new Vector2(540, 960 + (end * away)));
        game.Wait(2);
        var frames = new List<float>();
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            frames.Clear();
            game.Stage.Input.Enqueue(new PointerMove(new Vector2(540, 800)));
            game.Stage.Input.Enqueue(new WheelTurn(Math.Sign(notches)));
            for (var frame = 0; frame < (notch < Math.Abs(notches) - 1 ? 6 : 150); frame++)
            {
                game.Step();
                frames.Add(camera.Position.Y);
            }
        }

        var (problems, still, perUnit) = (new List<string>(), 0, camera.PixelsPerUnit);
        for (var frame = 1; frame < frames.Count; frame++)
        {
            var moved = Math.Abs(frames[frame] - frames[frame - 1]) * perUnit;
            if (moved > 0.05f && still >= 6)
            {
                problems.Add(string.Create(CultureInfo.InvariantCulture, $"stood {still} frames, then moved on in frame {frame}"));
                break;
            }

            still = moved > 0.05f ? 0 : still + 1;
        }

        // The rests that drags to the ends find at the zoom that the wheel left.
        var (top, bottom) = Ends(game);
        var (aboveTop, belowBottom) = ((frames.Max() - top) * perUnit, (bottom - frames.Min()) * perUnit);
        if (aboveTop > 1 || belowBottom > 1)
        {
            problems.Add(string.Create(CultureInfo.InvariantCulture,
                $"went {Math.Max(aboveTop, belowBottom):0} px past the {(aboveTop > belowBottom ? "top" : "bottom")} rest"));
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// An island chosen with a tap, zoomed in near the bottom of the map or at the zoom it opens with, comes up at that zoom, and the
    /// map rests there as where it opens: with no island's words cut, and none wholly under the bottom bar while its island shows.
    /// </summary>
    [Theory]
    [InlineData("high", Language.German, 10, 300)]
    [InlineData("high", Language.Japanese, 0, 0)]
    [InlineData("high", Language.English, 4, 1620)]
    [InlineData("high", Language.German, 7, 1620)]
    [InlineData("late-game", Language.English, 10, 1620)]
    [InlineData("late-game", Language.English, 8, 300)]
    [InlineData("late-game", Language.German, 4, 1620)]
    [InlineData("late-game", Language.Japanese, 6, 1620)]
    [InlineData("late-game", Language.Japanese, 10, 300)]
    [InlineData("mid-game", Language.English, 10, 300)]
    [InlineData("new", Language.Japanese, 6, 1620)]
    public void An_island_chosen_at_any_zoom_rests_the_map_with_every_island_named(string save, Language language, int notches, int y)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = save == "new" ? edit.FinishTutorials() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        Scroll(game, new Vector2(540, 200), new Vector2(540, 1700));
        if (notches > 0)
        {
            game.Wheel(-20, new Vector2(540, 960));
            game.Wait(1);
            for (var notch = 0; notch < notches; notch++)
            {
                game.Wheel(1, new Vector2(540, y));
                game.Wait(0.1f);
            }

            game.Wait(3);
        }

        var (problems, chosen) = (HalfHidden(game).Concat(Unnamed(game)).Select(words => $"before: {words}").ToList(), 0);
        // The lowest first: near the bar, the way in that a tap brings out finds no room, and the map comes up with the island.
        var islands = game.Find("Map/Islands").Children.OrderBy(island => island.ScreenRect.Min.Y).Select(island => island.Name).ToList();
        var shown = new Rect(new Vector2(0, game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y), Viewport.Size);
        foreach (var island in islands.Where(island => game.CanTap($"{island}/Island")
            && shown.Contains(game.Find($"{island}/Island").ScreenRect.Center)))
        {
            chosen++;
            game.Tap($"{island}/Island");
            game.Wait(3);
            problems.AddRange(HalfHidden(game).Concat(Unnamed(game)).Select(words => $"{island} chosen: {words}"));
        }

        Assert.True(chosen > 0, "no island to choose");
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Wherever a drag lets go, and however far it glides on, the map comes to rest with no island's words cut by a bar or by the
    /// top of the view, and, but at its ends, none wholly under the bottom bar while the most of its island's picture shows: step by
    /// step from the bottom end of the map to its top, at the zoom it opens with, and zoomed all the way out and a few notches back
    /// in.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.Japanese, 3)]
    [InlineData("late-game", Language.English, 0)]
    [InlineData("late-game", Language.Japanese, 0)]
    [InlineData("late-game", Language.German, 5)]
    [InlineData("high", Language.German, 2)]
    [InlineData("high", Language.English, 0)]
    [InlineData("high", Language.Japanese, 0)]
    [InlineData("mid-game", Language.German, 0)]
    [InlineData("new", Language.English, 0)]
    public void After_a_drag_the_map_rests_with_every_islands_words_clear_of_the_bars(string save, Language language, int notches)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = save == "new" ? edit.FinishTutorials() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        if (notches > 0)
        {
            game.Wheel(-20, new Vector2(540, 960));
            game.Wait(1);
            for (var notch = 0; notch < notches; notch++)
            {
                game.Wheel(1, new Vector2(828, 472));
                game.Wait(0.1f);
            }

            game.Wait(5);
        }

        var camera = game.Stage.Scenes.Active.Camera;
        var (top, bottom) = Ends(game);
        var (problems, steps, stuck) = (new List<string>(), 0, 0);
        for (; stuck < 4 && steps < 80 && Math.Abs(camera.Position.Y - top) > 0.001f; steps++)
        {
            // Drags that hold still before they let go, and flicks that glide on.
            var (before, isFlick) = (camera.Position.Y, steps % 3 == 2);
            var way = new Vector2(0, (isFlick ? 60 : 140) * (stuck + 1));
            DragToRest(game, new Vector2(540, 1100), new Vector2(540, 1100) - way, isFlick, (top, bottom), $"step {steps}", problems);
            stuck = Math.Abs(camera.Position.Y - before) < 0.001f ? stuck + 1 : 0;
        }

        Assert.True(steps >= 2 && Math.Abs(camera.Position.Y - top) < 0.001f, $"{steps} steps, at {camera.Position.Y:0.00} of {top:0.00}");
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each end of the map has one rest: short drags, long ones and flicks that reach it, from wherever they start, all leave the
    /// map at the same place, and the next drag past the end does not move it.
    /// </summary>
    [Theory]
    [InlineData("high", Language.English)]
    [InlineData("late-game", Language.Japanese)]
    public void Every_drag_that_reaches_an_end_rests_the_map_at_the_same_place(string save, Language language)
    {
        using var game = new TestGame(new DriveOptions { Save = save, Language = language });
        OpenMapPastWhatOpensFirst(game);
        var camera = game.Stage.Scenes.Active.Camera;
        var rests = new[] { new SortedSet<string>(), new SortedSet<string>() };
        foreach (var (length, isFlick) in new[] { (40, false), (140, false), (140, true), (600, false), (600, true) })
        {
            foreach (var (end, way) in new[] { (0, 1), (1, -1) })
            {
                var (last, drags) = (float.NaN, 0);
                for (; drags < 120 && camera.Position.Y != last; drags++)
                {
                    last = camera.Position.Y;
                    game.Drag(new Vector2(540, 1000), new Vector2(540, 1000 + (way * length)), isFlick);
                    game.Wait(2);
                }

                Assert.True(drags < 120, $"drags of {length} px never came to rest, at {camera.Position.Y:0.000}");
                rests[end].Add(string.Create(CultureInfo.InvariantCulture, $"{camera.Position.Y:0.000}"));
            }
        }

        Assert.True(rests.All(end => end.Count == 1), $"bottom {string.Join(", ", rests[0])}; top {string.Join(", ", rests[1])}");
    }

    /// <summary>
    /// The map rests where a drag or a flick leaves it, once, with every island that mostly shows named: from the release on it
    /// never turns back, and a pull or a flick past an end stops at that end, with no frame beyond it. With the event newly open,
    /// its arrow points at the event island's way in, which lies near the bottom bar when the map is at its top: the map still goes
    /// all the way up.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.English, true)]
    [InlineData("late-game", Language.German, true)]
    [InlineData("late-game", Language.Japanese, false)]
    [InlineData("mid-game", Language.English, false)]
    [InlineData("high", Language.English, false)]
    [InlineData("new", Language.German, false)]
    public void A_drag_or_flick_rests_the_map_once_where_it_leaves_it_and_stops_at_the_ends(
        string save, Language language, bool isEventNews)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = isEventNews ? edit.ForgetEvents() : save == "new" ? edit.FinishTutorials() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        Assert.True(
            !isEventNews || game.ArrowTargets.Any(target => target.Path.EndsWith("MapEventFactory/Enter", StringComparison.Ordinal)));
        var camera = game.Stage.Scenes.Active.Camera;
        var (problems, tops) = (new List<string>(), new List<float>());
        foreach (var (toward, length, isFlick) in new[] { (1, 80, false), (-1, 80, false), (1, 300, true), (-1, 300, true) })
        {
            for (var (drags, last) = (0, float.NaN); drags < 60 && camera.Position.Y != last; drags++)
            {
                last = camera.Position.Y;
                var frames = new List<float>();
                game.Drag(new Vector2(540, 1000), new Vector2(540, 1000 - (toward * length)), isFlick, () => { }, glideFrames: 0);
                for (var frame = 0; frame < 150; frame++)
                {
                    game.Step();
                    frames.Add(camera.Position.Y);
                }

                // In pixels on the way the drag went: how far the map went on after the release, and how far it came back from there.
                var (released, rest, perUnit) = (frames[0], frames[^1], camera.PixelsPerUnit);
                var back = (frames.Max(y => (y - released) * toward) - ((rest - released) * toward)) * perUnit;
                var what = string.Create(
                    CultureInfo.InvariantCulture, $"{(isFlick ? "flick" : "drag")} of {length} px from {last * perUnit:0}");
                if (back > 1)
                {
                    problems.Add(
                        string.Create(CultureInfo.InvariantCulture, $"{what}: went on past {rest * perUnit:0}, then {back:0} px back"));
                }
                else if (!isFlick && Math.Abs(rest - released) * perUnit > 1)
                {
                    problems.Add(string.Create(
                        CultureInfo.InvariantCulture, $"{what}: let go at {released * perUnit:0}, rests at {rest * perUnit:0}"));
                }

                problems.AddRange(Unnamed(game).Select(words => $"{what}: {words}"));
            }

            tops.Add(camera.Position.Y);
        }

        // Drags and flicks come to the same end, and the map rests there with no words cut.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.Equal(tops[0], tops[2], 0.01f);
        Assert.Equal(tops[1], tops[3], 0.01f);
        Assert.Empty(HalfHidden(game));
    }

    /// <summary>
    /// While the arrow of the newly open event points at the event island's way in, near the bottom bar with the map at its top, the
    /// map goes to both ends as far as it does without the arrow, and rests there with nothing cut, the arrow neither.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void The_event_arrow_holds_the_map_back_from_neither_end(Language language)
    {
        var (plain, news) = (Ends(isEventNews: false), Ends(isEventNews: true));
        Assert.Equal(plain.Top, news.Top, 0.5f);
        Assert.Equal(plain.Bottom, news.Bottom, 0.5f);

        (float Top, float Bottom) Ends(bool isEventNews)
        {
            using var game = new TestGame(new DriveOptions
            {
                Save = "late-game",
                Language = language,
                Edit = edit => _ = isEventNews ? edit.ForgetEvents() : edit,
            });
            OpenMapPastWhatOpensFirst(game);
            var camera = game.Stage.Scenes.Active.Camera;
            var ends = new float[2];
            foreach (var (end, from, to) in new[] { (0, 1500, 900), (1, 900, 1500), (0, 1500, 900) })
            {
                for (var (drags, last) = (0, float.NaN); drags < 20 && camera.Position.Y != last; drags++)
                {
                    last = camera.Position.Y;
                    Scroll(game, new(540, from), new(540, to));
                    game.Wait(1);
                }

                ends[end] = camera.Position.Y * camera.PixelsPerUnit;
                Assert.Empty(HalfHidden(game));
            }

            Assert.Equal(
                isEventNews, game.ArrowTargets.Any(target => target.Path.EndsWith("MapEventFactory/Enter", StringComparison.Ordinal)));
            return (ends[0], ends[1]);
        }
    }

    /// <summary>
    /// With the arrow of the newly open event at its way in, the event island's words keep one place wherever the map rests, over
    /// their island or under it, and come in whole there: the arrow that comes to the way in never sends them back and forth from
    /// frame to frame, and over the island it keeps off the building.
    /// </summary>
    [Theory]
    [InlineData(Language.German)]
    [InlineData(Language.English)]
    public void Where_the_map_rests_the_event_arrow_leaves_its_islands_words_in_one_place(Language language)
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game", Language = language, Edit = edit => edit.ForgetEvents() });
        OpenMapPastWhatOpensFirst(game);
        var name = game.Find("EventIsland/MapEventFactory/Name");
        var island = game.Find("EventIsland/MapEventFactory").FindComponent<MapEventFactoryView>()!;
        var problems = new List<string>();
        for (var drag = 0; drag < 4; drag++)
        {
            game.Drag(new(828, 1300), new(828, 680));
            game.Wait(2);
            var frames = new List<(float Y, float Alpha)>();
            for (var frame = 0; frame < 8; frame++)
            {
                game.Step();
                frames.Add((name.ScreenRect.Min.Y, name.InheritedAlpha));
            }

            if (frames.Any(each => Math.Abs(each.Y - frames[0].Y) > 1 || each.Alpha != frames[0].Alpha || each.Alpha is > 0 and < 1))
            {
                problems.Add(string.Join(", ", frames.Select(each => string.Create(
                    CultureInfo.InvariantCulture, $"{each.Y:0} at {each.Alpha:0.00}"))));
            }

            // Over the island the arrow keeps off the building that it stands above.
            var arrows = game.Stage.Scenes.Active.Root.GetComponentsInChildren<TutorialArrow>().Where(arrow => arrow.IsPointing)
                .SelectMany(arrow => arrow.SelfAndDescendants().OfType<Image>().Where(image => image.Sprite == "ui/tutorial-arrow"));
            problems.AddRange(
                from arrow in arrows
                from picture in island.Land.SelfAndDescendants().OfType<Image>()
                where picture is { IsActiveInHierarchy: true, Sprite.IsNone: false }
                    && picture.OpaqueBands(24, 0.5f).Any(band => arrow.ScreenRect.Intersect(band) is { Width: > 8, Height: > 8 })
                select string.Create(CultureInfo.InvariantCulture, $"after drag {drag} the arrow lies on {picture.Path}"));
        }

        Assert.Contains(game.ArrowTargets, target => target.Path.EndsWith("MapEventFactory/Enter", StringComparison.Ordinal));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// One drag from either end of the map, or one flick, however long, rests it as the short ones do: with no words cut, every
    /// island named but at the ends.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.Japanese)]
    [InlineData("high", Language.English)]
    [InlineData("mid-game", Language.German)]
    [InlineData("new", Language.Japanese)]
    public void One_long_drag_from_either_end_rests_the_map_with_every_island_named(string save, Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = save == "new" ? edit.FinishTutorials() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        var ends = Ends(game);
        var problems = new List<string>();
        foreach (var (end, from, toward) in new[] { ("bottom", 1700, -1), ("top", 200, 1) })
        {
            foreach (var (length, isFlick) in Lengths())
            {
                Scroll(game, new Vector2(540, 1900 - from), new Vector2(540, from));
                game.Wait(1);
                var (start, to) = (new Vector2(540, from), new Vector2(540, from + (toward * length)));
                DragToRest(game, start, to, isFlick, ends, $"{(isFlick ? "flick" : "drag")} of {length} from the {end}", problems);
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));

        static IEnumerable<(int, bool)> Lengths() =>
            new[] { 300, 600, 900, 1200, 1500 }.SelectMany(length => new[] { (length, false), (length, true) });
    }

    /// <summary>
    /// A short drag moves the map: it comes to rest where the finger left it, or on from there in the drag's way to the nearest
    /// place where no words are cut and every island is named, and with no words cut.
    /// </summary>
    [Theory]
    [InlineData("high", Language.English)]
    [InlineData("high", Language.Japanese)]
    [InlineData("late-game", Language.German)]
    [InlineData("late-game", Language.Japanese)]
    [InlineData("mid-game", Language.English)]
    [InlineData("mid-game", Language.German)]
    [InlineData("new", Language.English)]
    public void A_short_drag_moves_the_map_and_it_rests_on_the_way_the_drag_went(string save, Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = save == "new" ? edit.FinishTutorials() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        var camera = game.Stage.Scenes.Active.Camera;
        var ends = Ends(game);
        var (problems, drags, back) = (new List<string>(), 0, 0);
        // Up from the bottom end in short drags, then back down, each a little longer than the one before and never a flick.
        foreach (var way in new[] { -1, 1 })
        {
            for (var (length, count) = (30, 0); count < 24; count++, length = length >= 150 ? 30 : length + 30)
            {
                var before = camera.Position.Y;
                var end = way < 0 ? ends.Top : ends.Bottom;
                if (Math.Abs(before - end) < 0.001f)
                {
                    break;
                }

                var what = string.Create(
                    CultureInfo.InvariantCulture, $"drag of {length} px {(way < 0 ? "up the map" : "down the map")} from {before:0.00}");
                DragToRest(game, new Vector2(540, 960), new Vector2(540, 960 + (way * length)), false, ends, what, problems);
                var moved = (camera.Position.Y - before) * camera.PixelsPerUnit * -way;
                (drags, back) = (drags + 1, back + (moved < length / 2f && Math.Abs(camera.Position.Y - end) > 0.001f ? 1 : 0));
                if (moved < length / 2f && Math.Abs(camera.Position.Y - end) > 0.001f)
                {
                    problems.Add(string.Create(CultureInfo.InvariantCulture, $"{what}: rests {moved:0} px on"));
                }
            }
        }

        Assert.True(problems.Count == 0, $"{back} of {drags} drags sprang back\n{string.Join('\n', problems)}");
    }

    public static TheoryData<string, Language> EverySaveInThreeLanguages()
    {
        var rows = new TheoryData<string, Language>();
        foreach (var save in (string[])["new", "mid-game", "late-game", "high"])
        {
            foreach (var language in (Language[])[Language.English, Language.German, Language.Japanese])
            {
                rows.Add(save, language);
            }
        }

        return rows;
    }

    /// <summary>
    /// The islands' words go with their island: from the bottom end to the top in short drags, each of which rests where the finger
    /// left it, no words that show have risen off the place their island gives them onto its picture or over the sea above it where
    /// it has gone under the bottom bar, no island that mostly shows above the bar is without them, and no two islands' words come
    /// over one another.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySaveInThreeLanguages))]
    public void The_words_go_with_their_island_and_a_short_drag_rests_where_the_finger_left_it(string save, Language language)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = save == "new" ? edit.FinishTutorials() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        var camera = game.Stage.Scenes.Active.Camera;
        var ends = Ends(game);
        var homes = WordsOffIslands(game);
        var (problems, rests) = (new List<string>(), 0);
        for (var length = 90; rests < 60 && camera.Position.Y < ends.Top - 0.001f; rests++, length = length >= 230 ? 90 : length + 35)
        {
            var before = camera.Position.Y;
            DragToRest(game, new Vector2(540, 960), new Vector2(540, 960 - length), false, ends, $"drag of {length}", problems);
            var at = camera.Position.Y;
            var moved = (at - before) * camera.PixelsPerUnit;
            var isAtEnd = at > ends.Top - 0.001f || at < ends.Bottom + 0.001f;
            var where = string.Create(CultureInfo.InvariantCulture, $"at {at:0.00}");
            if (!isAtEnd && Math.Abs(moved - length) > 2)
            {
                problems.Add(string.Create(
                    CultureInfo.InvariantCulture, $"a drag of {length} px from {before:0.00} rests {moved:0} px on"));
            }

            problems.AddRange(RidingProblems(game, WordsOffIslands(game, homes)).Select(problem => $"{where}: {problem}"));
        }

        Assert.True(rests >= 8 && camera.Position.Y > ends.Top - 0.001f, $"{rests} rests, at {camera.Position.Y:0.00}");
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Zoomed back in after a look at the whole map and dragged about, the toy works' name comes near the bottom bar beside the
    /// sports works' notes, which stand higher on the map, where its banner once reached over their first letter: it keeps off
    /// them.
    /// </summary>
    [Fact]
    public void A_name_near_the_bottom_bar_keeps_off_the_words_of_the_island_above_it()
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "mid-game",
            Language = Language.German,
            Edit = save => _ = save.Open(Factory.AutomotiveFactory).Workstations(12, 50).Managers().Cash(2e16).Open(Factory.GeneralFactory),
        });
        game.Tap("MapButton/Open");
        foreach (var to in new[] { 560, 1390, 1210 })
        {
            game.Wait(0.4);
            game.Drag(new Vector2(60, 1500), new Vector2(60, to));
        }

        game.Wheel(-12);
        game.Wait(0.4);
        game.Wheel(12);
        foreach (var way in new Vector2[] { new(-620, 0), new(1240, 0), new(-620, 900), new(0, -1800) })
        {
            game.Drag(new Vector2(540, 960) - way / 2, new Vector2(540, 960) + way / 2);
            game.Wait(0.4);
        }

        game.Wait(1);
        var toy = Shown(game.Find("ToyFactory/MapFactory/Name"));
        var over = game.Find("SportFactory/MapFactory").SelfAndDescendants()
            .Where(part => part.FindComponent<StaysReadableOnMap>() is { KeepsItsPlace: false }).SelectMany(Shown)
            .Where(part => toy.Any(piece => piece.Overlaps(part))).ToList();
        Assert.True(over.Count == 0, $"the toy works' name at {string.Join(", ", toy)} over {string.Join(", ", over)}");

        static List<Rect> Shown(Node words) =>
        [
            .. words.SelfAndDescendants()
                .Where(part => (part is Label or Image || part.Backdrop is not null) && part.IsActiveInHierarchy)
                .Where(part => part.InheritedAlpha > 0.5f).Select(part => part is Label label ? label.TextScreenRect : part.ScreenRect)
                .Where(rect => rect is { Width: > 0, Height: > 0 }),
        ];
    }

    /// <summary>
    /// Zoomed in, an island near the bottom bar whose words stand over it keeps them off the next island's ground and building, and
    /// no island's words are pressed against another's: over another island they would read as its second name, and leave their own
    /// island unnamed. So it is all the way in too, from either end, where the words slide in from the side of the view, and on
    /// every frame of a flick's glide.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 37)]
    [InlineData(Language.English, 140)]
    [InlineData(Language.English, -37)]
    [InlineData(Language.English, -140)]
    [InlineData(Language.German, 140)]
    [InlineData(Language.German, -37)]
    [InlineData(Language.Japanese, 140)]
    [InlineData(Language.Japanese, -37)]
    [InlineData(Language.English, 140, 20)]
    [InlineData(Language.German, -140, 20)]
    [InlineData(Language.German, 37, 20)]
    [InlineData(Language.Japanese, -140, 20)]
    [InlineData(Language.Russian, 140, 20)]
    public void Words_standing_over_their_island_keep_off_the_next_islands_picture_and_words(
        Language language, int step, int notches = 5)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = "high",
            Language = language,
            Now = DateTimeOffset.Parse("2027-01-04T00:10:00Z", CultureInfo.InvariantCulture),
        });
        OpenMapPastWhatOpensFirst(game);
        game.Wheel(notches, new Vector2(540, 960));
        game.Wait(2);
        if (step < 0)
        {
            Scroll(game, new Vector2(540, 1700), new Vector2(540, 200));
            game.Wait(2);
        }
        else if (notches > 5)
        {
            Scroll(game, new Vector2(540, 200), new Vector2(540, 1700));
            game.Wait(2);
        }

        var camera = game.Stage.Scenes.Active.Camera;
        var words = game.Find("Map/Islands").SelfAndDescendants().Select(part => part.FindComponent<StaysReadableOnMap>())
            .OfType<StaysReadableOnMap>().Where(each => !each.KeepsItsPlace).ToList();
        var lands = game.Find("Map/Islands").SelfAndDescendants().Select(part => part.FindComponent<AbstractMapFactoryView>())
            .OfType<AbstractMapFactoryView>().ToList();
        var problems = new List<string>();
        for (var drags = 0; drags < 40; drags++)
        {
            // Every fourth drag is a flick, looked at on every frame of its glide too.
            var isFlick = drags % 4 == 3;
            game.Drag(new Vector2(540, 900), new Vector2(540, 900 - step), isFlick, () =>
            {
                if (isFlick)
                {
                    problems.AddRange(Trespasses(game).Select(problem =>
                        string.Create(CultureInfo.InvariantCulture, $"gliding at {camera.Position.Y:0.00}: {problem}")));
                }
            });
            game.Wait(1.5);
            var at = string.Create(CultureInfo.InvariantCulture, $"at {camera.Position.Y:0.00}");
            problems.AddRange(Trespasses(game).Select(problem => $"{at}: {problem}"));
            var shown = (from each in words
                         where each.Node.IsActiveInHierarchy && each.Node.InheritedAlpha > 0.5f
                         from part in each.Node.SelfAndDescendants()
                         where (part is Label || part.Backdrop is not null) && part.IsActiveInHierarchy
                         let rect = part is Label label ? label.TextScreenRect : part.ScreenRect
                         where rect is { Width: > 0, Height: > 0 }
                         select (Words: each, Island: IslandOf(each.Node), Rect: rect)).ToList();
            problems.AddRange(
                from one in shown
                from other in shown
                where one.Island != other.Island && string.CompareOrdinal(one.Island.Path, other.Island.Path) < 0
                    && one.Rect.Expand(12).Overlaps(other.Rect)
                select $"{at}: the words of {one.Island.Path} against those of {other.Island.Path}");
            problems.AddRange(
                from one in shown
                where one.Words.StandsOver
                from view in lands
                where view.Node != one.Island
                from image in view.Land.SelfAndDescendants().OfType<Image>()
                where image is { IsActiveInHierarchy: true, Sprite.IsNone: false }
                where image.OpaqueBands(24, 0.5f).Any(band => band.Overlaps(one.Rect))
                select $"{at}: the words over {one.Island.Path} stand on the picture of {view.Node.Path}");
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct().Take(8)));
    }

    /// <summary>
    /// Zoomed all the way in, the view is narrower than two islands side by side, and an island cut by the side of the view slides
    /// its words in towards its neighbour: at either end of the map they stand clear of the neighbour's ground, buildings and lock,
    /// and of its words.
    /// </summary>
    [Theory]
    [InlineData("high", Language.English, 1)]
    [InlineData("high", Language.German, 1)]
    [InlineData("high", Language.Japanese, 1)]
    [InlineData("late-game", Language.German, 1)]
    [InlineData("late-game", Language.Russian, 1)]
    [InlineData("high", Language.German, -1)]
    [InlineData("late-game", Language.English, -1)]
    [InlineData("late-game", Language.Japanese, -1)]
    public void Zoomed_all_the_way_in_at_an_end_no_islands_words_lie_over_another_island(string save, Language language, int end)
    {
        using var game = new TestGame(new DriveOptions { Save = save, Language = language });
        OpenMapPastWhatOpensFirst(game);
        game.Wheel(20, new Vector2(540, 960));
        game.Wait(2);
        var (from, to) = end > 0 ? (new Vector2(540, 1700), new Vector2(540, 200)) : (new Vector2(540, 200), new Vector2(540, 1700));
        Scroll(game, from, to);
        game.Wait(2);
        var problems = Trespasses(game).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct().Take(8)));
    }

    /// <summary>
    /// Where the words of one island that show, their letters, banners and boxes as they are drawn, lie over what another island
    /// draws of its ground, buildings and lock, or over the words of another island.
    /// </summary>
    private static IEnumerable<string> Trespasses(TestGame game)
    {
        var islands = game.Find("Map/Islands");
        var shown = (from node in islands.SelfAndDescendants()
                     where node.FindComponent<StaysReadableOnMap>() is not null && node.IsActiveInHierarchy && node.InheritedAlpha > 0.5f
                     from part in node.SelfAndDescendants()
                     where part.IsActiveInHierarchy && (part is Label or Image || part.Backdrop is not null)
                     from rect in DrawnOf(part)
                     where rect is { Width: > 0, Height: > 0 } && rect.Intersect(Viewport.Rect) is { Width: > 0, Height: > 0 }
                     select (Island: PlaceOf(node), Part: part, Rect: rect)).ToList();
        var pictures = (from image in islands.SelfAndDescendants().OfType<Image>()
                        where image is { Sprite.IsNone: false, IsActiveInHierarchy: true, InheritedAlpha: > 0.5f }
                        let island = PlaceOf(image)
                        where !image.SelfAndAncestors().TakeWhile(part => part != island.Parent)
                            .Any(part => part.Layer is not null || part.FindComponent<StaysReadableOnMap>() is not null)
                        from band in image.OpaqueBands(24, 0.5f)
                        select (Island: island, Image: image, Rect: band)).ToList();
        foreach (var words in shown)
        {
            foreach (var picture in pictures.Where(picture => picture.Island != words.Island
                && picture.Rect.Intersect(words.Rect) is { Width: > 4, Height: > 4 }))
            {
                yield return $"{Named(words.Part)} of {words.Island.Path} lies over {picture.Image.Path}";
            }

            foreach (var other in shown.Where(other => other.Island != words.Island
                && string.CompareOrdinal(words.Island.Path, other.Island.Path) < 0 && other.Rect.Overlaps(words.Rect)))
            {
                yield return $"{Named(words.Part)} of {words.Island.Path} lies over {Named(other.Part)} of {other.Island.Path}";
            }
        }

        // An island, or a building beside the islands, with all that stands on it.
        Node PlaceOf(Node node) => node.SelfAndAncestors().First(part => part.Parent == islands);

        static IEnumerable<Rect> DrawnOf(Node part) =>
            part switch { Label label => [label.TextScreenRect], Image image => image.OpaqueBands(24, 0.5f), _ => [part.ScreenRect] };

        static string Named(Node part) => part is Label label ? $"\"{label.PlainText}\"" : part.Path;
    }

    /// <summary>
    /// How high each island's words stand over the foot of its island where it puts them, as they stand in the middle of the view, far
    /// from its edges and bars; filled in as the words pass through it.
    /// </summary>
    private static Dictionary<Node, float> WordsOffIslands(TestGame game, Dictionary<Node, float>? homes = null)
    {
        homes ??= [];
        foreach (var words in game.Find("Map/Islands").SelfAndDescendants()
            .Where(words => words.FindComponent<StaysReadableOnMap>() is { KeepsItsPlace: false } && words.IsActiveInHierarchy)
            .Where(words => words != IslandOf(words) && LettersOf(words) is { Min.Y: > 600, Max.Y: < 1300 }))
        {
            homes.TryAdd(words, LettersOf(words).Min.Y - IslandOf(words).ScreenRect.Min.Y);
        }

        return homes;
    }

    private static Rect LettersOf(Node words) => words.SelfAndDescendants().OfType<Label>()
        .Where(label => label is { IsActiveInHierarchy: true, IsBlank: false }).Select(label => label.TextScreenRect)
        .Where(rect => rect is { Width: > 0, Height: > 0 }).DefaultIfEmpty().MinBy(rect => rect.Min.Y);

    /// <summary>
    /// What is wrong with the islands' words where the map stands: words that show in the lower half of the view risen off the
    /// place their island gives them, over its picture or over the sea where it has gone under the bar; or two islands' words over
    /// one another.
    /// </summary>
    private static IEnumerable<string> RidingProblems(TestGame game, Dictionary<Node, float> homes)
    {
        var barTop = game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y;
        var islands = game.Find("Map/Islands").SelfAndDescendants()
            .Where(words => words.FindComponent<StaysReadableOnMap>() is { KeepsItsPlace: false } && words.IsActiveInHierarchy)
            .GroupBy(IslandOf).ToList();
        var shown = new List<(Node Island, Rect Words)>();
        foreach (var island in islands)
        {
            var words = island.SelectMany(part => part.SelfAndDescendants())
                .Where(part => part is Label or Image && part.IsActiveInHierarchy && part.InheritedAlpha > 0.5f)
                .Select(part => part is Label label ? label.TextScreenRect : part.ScreenRect)
                .Where(rect => rect is { Width: > 0, Height: > 0 }).ToList();
            if (words.Count > 0)
            {
                shown.Add((island.Key, words.Aggregate(Union)));
            }

            // Near the bottom bar they may stand over the island, clear of what its picture draws, while the most of it shows above
            // the bar.
            var images = island.Key.FindComponent<AbstractMapFactoryView>() is { } view
                ? [.. view.Land.SelfAndDescendants().OfType<Image>()
                    .Where(image => image is { IsActiveInHierarchy: true, Alpha: > 0, Sprite.IsNone: false, ScreenRect.Height: > 0 })]
                : new List<Image>();
            var land = images.Count > 0 ? [.. images.Select(image => image.ScreenRect)] : PicturesOf(island.Key);
            var landTop = images.Count > 0
                ? images.SelectMany(image => image.OpaqueBands(24, 0.5f)).Max(rect => rect.Max.Y)
                : land.Select(rect => rect.Max.Y).DefaultIfEmpty(float.PositiveInfinity).Max();
            var isOver = land.Count > 0 && (land.Min(rect => rect.Min.Y) + land.Max(rect => rect.Max.Y)) / 2 > barTop;
            foreach (var part in island.Where(part => part.InheritedAlpha > 0.5f && homes.ContainsKey(part)))
            {
                var letters = LettersOf(part);
                var risen = letters.Min.Y - island.Key.ScreenRect.Min.Y - homes[part];
                if (letters.Height > 0 && risen > 1 && letters.Min.Y < Viewport.Height / 2 && !(isOver && InkOf(part).Min.Y > landTop))
                {
                    yield return string.Create(CultureInfo.InvariantCulture, $"{part.Path} has risen {risen:0} px off its island");
                }
            }
        }

        for (var one = 0; one < shown.Count; one++)
        {
            for (var other = one + 1; other < shown.Count; other++)
            {
                if (shown[one].Words.Overlaps(shown[other].Words))
                {
                    yield return $"the words of {shown[one].Island.Path} and {shown[other].Island.Path} overlap";
                }
            }
        }

        static Rect Union(Rect all, Rect rect) => new(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max));
    }

    /// <summary>Where the view rests at the top end of the map and at its bottom end; it is left at the bottom.</summary>
    private static (float Top, float Bottom) Ends(TestGame game)
    {
        var camera = game.Stage.Scenes.Active.Camera;
        Scroll(game, new Vector2(540, 1700), new Vector2(540, 200));
        game.Wait(2);
        var top = camera.Position.Y;
        Scroll(game, new Vector2(540, 200), new Vector2(540, 1700));
        game.Wait(2);
        return (top, camera.Position.Y);
    }

    /// <summary>
    /// Drags the map and lets it come to rest, and tells what is wrong there: words cut by a bar or the top of the view, an island
    /// without its words away from the ends, or a settle that took the map back against the way the drag and its glide went.
    /// </summary>
    private static void DragToRest(
        TestGame game, Vector2 from, Vector2 to, bool isFlick, (float Top, float Bottom) ends, string what, List<string> problems)
    {
        var camera = game.Stage.Scenes.Active.Camera;
        var before = camera.Position.Y;
        game.Drag(from, to, isFlick);
        var (glided, still) = (camera.Position.Y, 0);
        while (still < 5)
        {
            game.Step();
            (glided, still) = (camera.Position.Y, Math.Abs(camera.Position.Y - glided) < 1e-5f ? still + 1 : 0);
        }

        game.Wait(2);
        var at = camera.Position.Y;
        var (moved, settled) = (Math.Abs(glided - before) * camera.PixelsPerUnit, Math.Abs(at - glided) * camera.PixelsPerUnit);
        // An end's rest may lie a few pixels off, where an arrow that bobs at a way in stood as it was measured.
        var isAtEnd = at > ends.Top - 0.05f || at < ends.Bottom + 0.05f;
        problems.AddRange(HalfHidden(game).Concat(isAtEnd ? [] : Unnamed(game))
            .Select(words => string.Create(CultureInfo.InvariantCulture, $"{what}, at {at:0.00}: {words}")));
        if (settled > 1 && !isAtEnd && (at - glided) * (glided - before) < 0)
        {
            problems.Add(string.Create(CultureInfo.InvariantCulture, $"{what}: moved {moved:0} px, then settled {settled:0} px back"));
        }
    }

    /// <summary>
    /// At both ends of the map, at every zoom from all the way out to all the way in, the map rests with no island's words cut by
    /// the bottom bar or the top of the view: where the taller notes of the islands still to be bought meet the top at the bottom
    /// end, the view rises them in whole, or lets their letters out of it, without taking the first islands' words under the bar.
    /// </summary>
    [Theory]
    [InlineData("high", Language.English)]
    [InlineData("high", Language.German)]
    [InlineData("mid-game", Language.Japanese)]
    [InlineData("late-game", Language.English)]
    [InlineData("late-game", Language.German)]
    [InlineData("late-game", Language.Japanese)]
    [InlineData("high", Language.Japanese)]
    public void At_both_ends_the_map_rests_with_every_islands_words_clear_of_the_bars(string save, Language language)
    {
        using var game = new TestGame(new DriveOptions { Save = save, Language = language });
        OpenMapPastWhatOpensFirst(game);
        var camera = game.Stage.Scenes.Active.Camera;
        var problems = new List<string>();
        // First at the zoom that the map opens with, then from all the way out a notch nearer each time.
        for (var notches = -1; notches <= 15; notches++)
        {
            if (notches >= 0)
            {
                game.Wheel(-20, new Vector2(540, 960));
                game.Wait(1);
                for (var notch = 0; notch < notches; notch++)
                {
                    game.Wheel(1, new Vector2(540, 960));
                    game.Wait(0.1f);
                }

                game.Wait(1);
            }

            foreach (var (end, from, to) in new[] { ("bottom", 200, 1700), ("top", 1700, 200) })
            {
                Scroll(game, new Vector2(540, from), new Vector2(540, to));
                game.Wait(2);
                var zoom = notches < 0 ? "opened" : $"{notches} in";
                problems.AddRange(HalfHidden(game).Select(words => string.Create(
                    CultureInfo.InvariantCulture, $"{zoom}, {end} at {camera.Position.Y:0.00}: {words}")));
            }
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Sideways the map ends as near its outermost islands as at its top and bottom, alike on both sides; where the islands are
    /// narrower than the view, it holds them in the middle. The view is the same at every window size, which only scales it.
    /// </summary>
    [Theory]
    [InlineData("late-game", 0)]
    [InlineData("late-game", 20)]
    [InlineData("late-game", -20)]
    [InlineData("high", 20)]
    [InlineData("high", -2)]
    public void Sideways_the_map_ends_a_little_beyond_its_outermost_islands(string save, int wheel)
    {
        using var game = TestGame.Load(save);
        OpenMapPastWhatOpensFirst(game);

        game.Wheel(wheel, new Vector2(540, 960));
        game.Wait(1);
        var camera = game.Stage.Scenes.Active.Camera;
        var most = MostSea * Math.Max(1, camera.PixelsPerUnit / Viewport.PixelsPerUnit);
        foreach (var (end, from, to) in new[] { ("top", 1700, 200), ("bottom", 200, 1700) })
        {
            Scroll(game, new Vector2(540, from), new Vector2(540, to));
            Scroll(game, new Vector2(100, 960), new Vector2(1000, 960));
            var (left, atLeft) = (Islands(game).Min(rect => rect.Min.X), camera.Position.X);
            Scroll(game, new Vector2(1000, 960), new Vector2(100, 960));
            var (right, atRight) = (Viewport.Width - Islands(game).Max(rect => rect.Max.X), camera.Position.X);
            if (atLeft < atRight)
            {
                Assert.True(left is >= 0 && left <= most, $"{left:0} px of sea on the left at the {end}");
                Assert.True(right is >= 0 && right <= most, $"{right:0} px of sea on the right at the {end}");
                Assert.True(Math.Abs(left - right) < most / 2, $"{left:0} px of sea on the left, {right:0} on the right at the {end}");
            }
            else
            {
                Assert.True(left > 0 && right > 0, $"held still with {left:0} px of sea on the left, {right:0} on the right at the {end}");
                Assert.True(Math.Abs(left - right) < Viewport.Width / 20f, $"{left:0} px of sea on the left, {right:0} on the right");
            }
        }
    }

    /// <summary>
    /// The arrow into the event's island keeps off the buildings and names of the islands around it at rest and zoomed all the way
    /// out, where the map and its arrow are drawn smaller.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-20)]
    public void An_arrow_on_the_map_keeps_to_its_island_at_every_zoom(int wheel)
    {
        using var game = TestGame.Load("high");
        OpenMapPastWhatOpensFirst(game);

        game.Wheel(wheel, new Vector2(540, 960));
        game.Wait(2);
        var arrow = game.Stage.Scenes.Active.Root.GetComponentsInChildren<TutorialArrow>().Single(arrow => arrow.IsPointing);
        var tip = arrow.SelfAndDescendants().OfType<Image>().Single(image => image.Sprite == "ui/tutorial-arrow").VisibleScreenRect;
        Assert.True(tip.Width > 0);
        var others = game.Find("Map/Islands").Children.Where(island => island.Name is not "EventIsland")
            .SelectMany(island => island.SelfAndDescendants())
            .Where(part => part is Label or Image { Name: "Building" } && part.IsActiveInHierarchy && part.InheritedAlpha > 0)
            .Where(part => part.VisibleScreenRect.Intersect(tip) is { Width: > 4, Height: > 4 }).Select(part => part.Path).ToList();
        Assert.Empty(others);
    }

    /// <summary>
    /// The way into a running event points at its island's Enter button while its start is to be seen; the map left after that, the
    /// start is seen and that step is over, and on the next visit the way in points from the event's panel instead, until its factory
    /// is first entered.
    /// </summary>
    [Fact]
    public void The_arrow_into_an_event_moves_from_its_island_to_its_panel_once_its_start_has_been_seen()
    {
        using var game = TestGame.Load("high");
        OpenMapPastWhatOpensFirst(game);
        game.ScrollTo("EventIsland/Enter");
        Assert.Equal(["Enter"], game.ArrowTargets.Select(target => target.Name));
        Assert.True(game.PointsAt("EventIsland/Enter"));

        game.Tap("MapClose/Close");
        game.WaitFor("MapButton/Open", 2);
        OpenMap(game);
        game.ScrollTo("EventIsland/Enter");
        Assert.Empty(game.ArrowTargets);
        game.Tap("EventIsland/Enter");
        game.Wait(1);
        Assert.True(game.PointsAt("CurrentEventFactoryBadges/Enter"));
        Assert.Single(game.ArrowTargets);
    }

    [Theory]
    [InlineData("late-game")]
    [InlineData("high")]
    [InlineData("automated")]
    public void A_long_stay_on_the_map_of_a_late_save_piles_nothing_up_and_keeps_every_owner_small(string save)
    {
        // A debug run says so of an owner that grows past its bound, which is how a subscription made over and over shows itself.
        using var game = DebugGame.Load(save);
        game.Logged.Expect("items in Composite disposable");
        OpenMapPastWhatOpensFirst(game);
        game.Wait(6);
        var owned = game.Stage.OwnedDisposables;
        game.Wait(60);
        Assert.Equal(owned, game.Stage.OwnedDisposables);
        Assert.Equal(0, game.CountLogged("items in Composite disposable"));
    }

    /// <summary>Opens the map past the panels that a late save opens with, and the start of an event.</summary>
    private static void OpenMapPastWhatOpensFirst(TestGame game)
    {
        game.Wait(2);
        if (game.CanTap("IdlePanel/Collect"))
        {
            game.Tap("IdlePanel/Collect");
            game.Wait(2);
        }

        while (game.Shows("PanelBackground/Fader"))
        {
            game.Press(Key.Escape);
            game.Wait(1);
        }

        OpenMap(game);
        while (game.Shows($"={LocalizationService.TapToContinue()}"))
        {
            game.Tap(540, 960);
            game.Wait(2);
        }
    }

    private static void Scroll(TestGame game, Vector2 from, Vector2 to)
    {
        for (var drag = 0; drag < 8; drag++)
        {
            game.Drag(from, to);
        }

        game.Wait(1);
    }

    /// <summary>Where the view shows the islands and the buildings beside them, with their names and buttons.</summary>
    private static List<Rect> Islands(TestGame game) =>
    [
        .. game.Find("Map/Islands").SelfAndDescendants()
            .Where(part => part is Image or Label && part.IsActiveInHierarchy && part.InheritedAlpha > 0)
            .Select(part => part.VisibleScreenRect).Where(rect => rect is { Width: > 0, Height: > 0 }),
    ];

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void A_name_stays_while_its_letters_clear_the_bottom_bar_and_the_pictures_that_stand_out_of_it(Language language)
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game", Language = language });
        OpenMap(game);
        var camera = game.Stage.Scenes.Active.Camera;
        var bar = game.Find("Hud/Bottom/BottomBar");
        var names = new[] { "OpenSkillTreeButton", "OpenSuperWorkerScreen", "ToyFactory/MapFactory/Name", "GeneralFactory/MapFactory/Name" }
            .Select(name => game.Find(name).SelfAndDescendants().OfType<Label>().First(label => label.PlainText.Trim().Length > 1))
            .ToList();
        var problems = new List<string>();
        var (x, seen) = (camera.Position.X, 0);
        for (var y = -10f; y < 10f; y += 0.08f)
        {
            camera.Position = new Vector2(x, y);
            game.Wait(0.3);
            var parts = bar.SelfAndDescendants().Where(part => part is Image or Label && part.IsActiveInHierarchy)
                .Select(part => part is Label label ? label.TextScreenRect : part.VisibleScreenRect).Append(bar.VisibleScreenRect)
                .Where(rect => rect is { Width: > 0, Height: > 0 }).ToList();
            foreach (var name in names)
            {
                var text = name.TextScreenRect;
                var under = parts.Where(part => part.Max.X > text.Min.X && part.Min.X < text.Max.X).Select(part => part.Max.Y)
                    .Append(bar.VisibleScreenRect.Max.Y).Max();
                var banner = name.Parent!.VisibleScreenRect;
                var island = IslandOf(name.SelfAndAncestors().First(part => part.FindComponent<StaysReadableOnMap>() is not null));
                var pictures = PicturesOf(island);
                var shows = (pictures.Select(picture => picture.Max.Y).Append(0).Max() - bar.VisibleScreenRect.Max.Y)
                    / pictures.Select(picture => picture.Height).Append(1).Max();
                if (text.Min.Y > under + 1 && banner.Min.Y > bar.VisibleScreenRect.Max.Y + 1 && text.Max.Y < Viewport.Height / 2
                    && shows > 1 / 3f)
                {
                    seen++;
                    if (name.InheritedAlpha < 1)
                    {
                        problems.Add($"{name.PlainText} at {text.Min.Y:0}, {under:0} under it: {name.InheritedAlpha:0.00}");
                    }
                }
            }
        }

        Assert.True(seen > 100);
        Assert.Empty(problems);
    }

    /// <summary>
    /// An island's words travel with it: dragged step by step from the bottom end of the map to its top, at both sides, at rest,
    /// zoomed all the way in and far out (all the way out, the map holds still), an island's name does not fade while more than a
    /// sliver of its picture shows between the bars, and all of it between the left and right edges; the notes under the name
    /// stay too wherever the island shows room enough above the bar, with all that stands out of it, for all its words. Near the top
    /// the words stay readable or pass out of the view with the map; words that the bottom bar comes up to go, to pass under it with
    /// their island. Only beside the close button may they go otherwise, and only while their island is not whole in view: there
    /// they would have to slide onto the next island to clear it.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 0)]
    [InlineData(Language.German, 20)]
    [InlineData(Language.Japanese, -6)]
    [InlineData(Language.German, -3)]
    public void An_islands_words_stay_while_any_of_it_shows_near_the_bars(Language language, int wheel)
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game", Language = language });
        OpenMap(game);
        game.Wheel(wheel, new Vector2(540, 960));
        game.Wait(1);
        var camera = game.Stage.Scenes.Active.Camera;
        var field = new Rect(new Vector2(0, game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y), Viewport.Size);
        var close = game.Find("MapClose").SelfAndDescendants().OfType<Button>().First().VisibleScreenRect.Expand(60);
        var standsOut = BarParts(game.Find("Hud/Bottom/BottomBar")).Max(part => part.Max.Y);
        var islands = game.Stage.Scenes.Active.Root.SelfAndDescendants()
            .Where(part => part.FindComponent<StaysReadableOnMap>() is not null)
            .Select(words => (Words: words, Island: IslandOf(words))).ToList();
        var (problems, seen, steps) = (new List<string>(), new HashSet<Node>(), 0);
        foreach (var (from, to) in new[] { (100, 1000), (1000, 100) })
        {
            Scroll(game, new Vector2(540, 200), new Vector2(540, 1700));
            Scroll(game, new Vector2(from, 960), new Vector2(to, 960));
            for (var moved = true; moved && steps < 1000; steps++)
            {
                foreach (var (words, island) in islands.Where(each => each.Words.IsActiveInHierarchy))
                {
                    var pictures = PicturesOf(island);
                    if (!pictures.Any(picture => picture.Intersect(field) is { Width: > 4, Height: > 4 })
                        || pictures.Any(picture => picture.Min.X < 0 || picture.Max.X > Viewport.Width))
                    {
                        continue;
                    }

                    // Where the island shows no more than a sliver of itself, its words go with it; a bubble cut by an edge goes, and
                    // so does one that its bob takes past an edge.
                    seen.Add(island);
                    var shown = pictures.Select(picture => picture.Intersect(field)).Where(rect => rect.Height > 0).ToList();
                    var bob = words.GetComponent<StaysReadableOnMap>().Bob * words.LocalToScreen.M22;
                    var cut = InkOf(words) is var ink && (ink.Min.Y - bob < field.Min.Y || ink.Max.Y + bob > field.Max.Y);
                    var third = pictures.Max(rect => rect.Height) / 3;
                    if (shown.Count == 0 || shown.Max(rect => rect.Max.Y) - shown.Min(rect => rect.Min.Y) <= third
                        || (cut && words.GetComponent<StaysReadableOnMap>().KeepsItsPlace))
                    {
                        continue;
                    }

                    // The notes under the name need room for all the island's words, one above the other; on a thinner sliver they go.
                    var all = islands.Where(each => each.Island == island && each.Words.IsActiveInHierarchy).Select(each => each.Words)
                        .Where(each => !each.GetComponent<StaysReadableOnMap>().KeepsItsPlace).ToList();
                    // A bubble goes with its island's name, and where the name stands over the island.
                    if (words.GetComponent<StaysReadableOnMap>().KeepsItsPlace && all.Count > 0
                        && (all[0].GetComponent<StaysReadableOnMap>().StandsOver || all[0].SelfAndDescendants().OfType<Label>()
                            .Any(label => label is { IsActiveInHierarchy: true, InheritedAlpha: < 0.99f })))
                    {
                        continue;
                    }

                    // Where the name stands over the island alone, another island's words leave no room there for the notes.
                    var isNote = all.Count > 1 && all[0] != words && !words.GetComponent<StaysReadableOnMap>().KeepsItsPlace;
                    if (isNote && (pictures.Max(rect => rect.Max.Y) - standsOut < all.Sum(each => InkOf(each).Height) + 24
                        || all[0].GetComponent<StaysReadableOnMap>().StandsOver))
                    {
                        continue;
                    }

                    // Words that the bottom bar, or what stands out of it, comes up to go, to pass under it with their island.
                    var isWhole = pictures.All(field.Contains);
                    problems.AddRange(
                        from label in words.SelfAndDescendants().OfType<Label>()
                        where label is { IsActiveInHierarchy: true, IsBlank: false, InheritedAlpha: < 0.99f }
                            && InkOf(words).Min.Y > standsOut + 13
                            && (isWhole || !close.Overlaps(InkOf(words))) && !IsUnderAnotherIslandsWords(words, islands)
                        let text = label.TextScreenRect
                        select string.Create(CultureInfo.InvariantCulture, $"{label.PlainText} at {text.Min.Y:0} to {text.Max.Y:0}"));
                }

                var before = camera.Position;
                game.Drag(new Vector2(540, 1000), new Vector2(540, 930));
                game.Wait(0.3);
                moved = Vector2.Distance(before, camera.Position) > 0.001f;
            }
        }

        Assert.True(seen.Count == 10 && steps > 4, $"{seen.Count} islands seen in {steps} steps");
        Assert.Empty(problems.Distinct());

        // A bubble gives way to the words of another island that come over it, or that have only just left it.
        static bool IsUnderAnotherIslandsWords(Node bubble, List<(Node Words, Node Island)> islands) =>
            bubble.GetComponent<StaysReadableOnMap>().KeepsItsPlace && islands.Any(other =>
                other.Island != IslandOf(bubble) && other.Words.IsActiveInHierarchy && other.Words.InheritedAlpha > 0
                && InkOf(other.Words).Intersect(InkOf(bubble).Expand(20)).Intersect(Viewport.Rect) is { Width: > 0, Height: > 0 });
    }

    /// <summary>
    /// An island's cash bubble stands above its building, and the words of the island before it are drawn over it where they reach
    /// it, as a name slid down from the top edge does with its Enter button: there the bubble goes rather than show half hidden,
    /// and comes back once they have passed.
    /// </summary>
    /// <summary>
    /// Under the event island's name, its words of the event's badges say what a tap on the island opens; they are no control of
    /// their own, so they lie on a caption's dim ground and on no round plate that would make them look like one.
    /// </summary>
    [Fact]
    public void The_words_of_the_event_badges_on_their_island_look_like_no_button()
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game" });
        OpenMapPastWhatOpensFirst(game);
        game.ScrollTo("EventIsland/BadgesSign");
        var sign = game.Find("EventIsland/BadgesSign");

        Assert.True(game.Shows("EventIsland/BadgesSign"));
        Assert.Contains(sign.SelfAndDescendants().OfType<Label>(), label => label.PlainText == LocalizationService.EventBadges());
        var island = sign.SelfAndAncestors().TakeWhile(part => part.FindComponent<MapEventFactoryView>() is null);
        Assert.All(island.Concat(sign.SelfAndDescendants()), part => Assert.True(
            part is not Button && (part.Backdrop is null || Equals(part.Backdrop, MapEventFactoryView.CaptionGround)),
            $"{part} stands on a plate as a button does"));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void A_cash_bubble_gives_way_to_the_words_of_another_island(Language language)
    {
        using var game = new TestGame(new DriveOptions { Save = "late-game", Language = language });
        OpenMapPastWhatOpensFirst(game);
        game.ScrollTo("EventIsland/Island");
        if (!game.Shows("EventIsland/Enter"))
        {
            game.Tap("EventIsland/Island");
            game.Wait(1);
        }

        var camera = game.Stage.Scenes.Active.Camera;
        var root = game.Stage.Scenes.Active.Root;
        var words = root.SelfAndDescendants().Where(part => part.FindComponent<StaysReadableOnMap>() is not null).ToList();
        var (problems, met, x) = (new List<string>(), 0, camera.Position.X);
        for (var y = -6f; y < 18f; y += 0.1f)
        {
            camera.Position = new Vector2(x, y);
            game.Wait(0.4);
            var bubbles = words.Where(part => part.GetComponent<StaysReadableOnMap>().KeepsItsPlace).ToList();
            foreach (var bubble in bubbles.Where(part => part.IsActiveInHierarchy))
            {
                var ink = InkOf(bubble);
                var over = words.Except(bubbles).Where(other => IslandOf(other) != IslandOf(bubble))
                    .SelectMany(other => other.SelfAndDescendants()).OfType<Label>()
                    .Where(label => label is { IsActiveInHierarchy: true, IsBlank: false, InheritedAlpha: > 0.5f })
                    .FirstOrDefault(label => InkOf(label.Parent!).Intersect(ink).Intersect(Viewport.Rect) is { Width: > 2, Height: > 2 });
                met += over is null ? 0 : 1;
                if (over is not null && bubble.InheritedAlpha > 0.05f)
                {
                    var (path, alpha) = (bubble.Path, bubble.InheritedAlpha);
                    problems.Add(string.Create(CultureInfo.InvariantCulture, $"{path} under \"{over.PlainText}\" at {y:0.0}: {alpha:0.0}"));
                }
            }
        }

        // The words keep to their island, and so seldom meet another island's bubble: where they do, it goes.
        Assert.True(problems.Count == 0, $"{met} met\n{string.Join('\n', problems.Take(6))}");

        static Node? IslandOf(Node words) =>
            words.SelfAndAncestors().FirstOrDefault(part => part.FindComponent<AbstractMapFactoryView>() is not null);
    }

    /// <summary>
    /// Dragged slowly from one end of the map to the other and back, a little at a time and held still between moves, as a hand
    /// does, in steps as long as in a window the size of the view and in the smallest window: in no frame is a line of an island's
    /// words drawn across another line, its own island's or another's, while they ride or fade; and a bubble that stands over an
    /// island shows, hides and fades with its island's name, and never stands over sea with nothing of its island in view.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.English, 40)]
    [InlineData("late-game", Language.English, 83)]
    [InlineData("late-game", Language.German, 40)]
    [InlineData("late-game", Language.German, 83)]
    [InlineData("late-game", Language.Japanese, 40)]
    [InlineData("late-game", Language.Japanese, 83)]
    [InlineData("mid-game", Language.English, 40)]
    [InlineData("mid-game", Language.English, 83)]
    [InlineData("mid-game", Language.German, 40)]
    [InlineData("mid-game", Language.German, 83)]
    [InlineData("mid-game", Language.Japanese, 40)]
    [InlineData("mid-game", Language.Japanese, 83)]
    public void In_a_slow_drag_no_line_of_words_crosses_another_and_a_bubble_goes_with_its_islands_name(
        string save, Language language, int step)
    {
        using var game = new TestGame(new DriveOptions { Save = save, Language = language });
        OpenMapPastWhatOpensFirst(game);
        var camera = game.Stage.Scenes.Active.Camera;
        var ends = Ends(game);
        var bar = game.Find("Hud/Bottom/BottomBar");
        var top = bar.Parent!.Parent!.SelfAndDescendants().Single(part => part.Name == "TopBar");
        var words = game.Stage.Scenes.Active.Root.SelfAndDescendants()
            .Where(part => part.FindComponent<StaysReadableOnMap>() is not null).ToList();
        var (problems, bubblesSeen) = (new List<string>(), 0);
        foreach (var way in (int[])[-1, 1])
        {
            var isOnItsWay = () => way < 0 ? camera.Position.Y < ends.Top - 0.001f : camera.Position.Y > ends.Bottom + 0.001f;
            for (var strokes = 0; strokes < 40 && isOnItsWay(); strokes++)
            {
                game.DragSlowly(new Vector2(540, way < 0 ? 1536 : 384), new Vector2(0, way * step), 15, TimeSpan.FromSeconds(0.12), Look);
                for (var frame = 0; frame < 36; frame++)
                {
                    game.Step();
                    Look();
                }
            }
        }

        // The late save has cash waiting on its islands, the other none.
        Assert.True(camera.Position.Y < ends.Bottom + 0.001f && (bubblesSeen > 0) == (save == "late-game"), $"{bubblesSeen} bubbles");
        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct().Take(8)));

        void Look()
        {
            var ceiling = top.IsActiveInHierarchy ? top.VisibleScreenRect.Min.Y : Viewport.Height;
            var field = new Rect(new Vector2(0, bar.VisibleScreenRect.Max.Y), new Vector2(Viewport.Width, ceiling));
            var at = string.Create(CultureInfo.InvariantCulture, $"at {camera.Position.Y:0.00}");
            var lines = (from part in words
                         where part.IsActiveInHierarchy && !part.GetComponent<StaysReadableOnMap>().KeepsItsPlace
                         from label in part.SelfAndDescendants().OfType<Label>()
                         where label is { IsActiveInHierarchy: true, IsBlank: false, InheritedAlpha: > 0.05f }
                         let shown = label.TextScreenRect.Intersect(field)
                         where shown is { Width: > 0, Height: > 0 }
                         select (Label: label, Shown: shown)).ToList();
            for (var one = 0; one < lines.Count; one++)
            {
                for (var other = one + 1; other < lines.Count; other++)
                {
                    if (lines[one].Shown.Intersect(lines[other].Shown) is { Width: > 2, Height: > 2 })
                    {
                        var (a, b) = (lines[one].Label, lines[other].Label);
                        problems.Add(string.Create(CultureInfo.InvariantCulture,
                            $"{at}: \"{a.PlainText}\" ({a.InheritedAlpha:0.00}) across \"{b.PlainText}\" ({b.InheritedAlpha:0.00})"));
                    }
                }
            }

            foreach (var bubble in words.Where(part => part.IsActiveInHierarchy && part.GetComponent<StaysReadableOnMap>().KeepsItsPlace))
            {
                var island = IslandOf(bubble);
                var name = island.SelfAndDescendants().OfType<Label>().First(label => label.Name == "Name");
                var (alpha, named) = (bubble.InheritedAlpha, name.IsActiveInHierarchy ? name.InheritedAlpha : 0);
                if (alpha <= 0.05f || InkOf(bubble).Intersect(field) is not { Width: > 0, Height: > 0 })
                {
                    continue;
                }

                bubblesSeen++;
                var shows = PicturesOf(island).Any(picture => picture.Intersect(field) is { Width: > 0, Height: > 0 });
                if (alpha > named + 0.02f || !shows)
                {
                    problems.Add(string.Create(CultureInfo.InvariantCulture,
                        $"{at}: the bubble of {island.Path} ({alpha:0.00}), its name ({named:0.00}), island in view: {shows}"));
                }
            }
        }
    }

    /// <summary>
    /// A quick turn of the wheel, notch after notch, in or out, fades none of the words or bubbles that show whole before it and after
    /// it: they stay with their islands through the zoom, and only those that it takes out of the view or brings into it may fade.
    /// So too while the arrow of a newly open event points at its island's way in.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.Japanese, 4, 1, true)]
    [InlineData("late-game", Language.English, 4, 1)]
    [InlineData("late-game", Language.English, 4, 2)]
    [InlineData("late-game", Language.Japanese, 4, 1)]
    [InlineData("late-game", Language.German, 4, 4)]
    [InlineData("high", Language.Japanese, 4, 1)]
    [InlineData("high", Language.English, -4, 2)]
    [InlineData("mid-game", Language.English, 4, 2)]
    public void A_quick_zoom_fades_no_words_that_show_before_and_after_it(
        string save, Language language, int notches, int framesApart, bool isEventNews = false)
    {
        using var game = new TestGame(new DriveOptions
        {
            Save = save,
            Language = language,
            Edit = edit => _ = isEventNews ? edit.ForgetEvents() : edit,
        });
        OpenMapPastWhatOpensFirst(game);
        if (notches > 0)
        {
            game.Wheel(-8, new Vector2(540, 960));
        }

        game.Wait(3);
        var words = game.Stage.Scenes.Active.Root.SelfAndDescendants()
            .Where(part => part.FindComponent<StaysReadableOnMap>() is not null).ToList();
        var before = Whole(game, words);
        var lowest = words.ToDictionary(part => part, _ => 1f);
        var turns = Math.Abs(notches);
        for (var frame = 0; frame < (turns * framesApart) + 60; frame++)
        {
            if (frame % framesApart == 0 && frame < turns * framesApart)
            {
                game.Stage.Input.Enqueue(new PointerMove(new Vector2(540, 960)));
                game.Stage.Input.Enqueue(new WheelTurn(Math.Sign(notches)));
            }

            game.Step();
            foreach (var part in words)
            {
                lowest[part] = Math.Min(lowest[part], part.IsActiveInHierarchy ? part.InheritedAlpha : 0);
            }
        }

        Assert.True(
            !isEventNews || game.ArrowTargets.Any(target => target.Path.EndsWith("MapEventFactory/Enter", StringComparison.Ordinal)));
        var after = Whole(game, words);
        var faded = words.Where(part => before.Contains(part) && after.Contains(part) && lowest[part] < 0.9f)
            .Select(part => string.Create(CultureInfo.InvariantCulture, $"{part.Path} fell to {lowest[part]:0.00}")).ToList();
        Assert.True(before.Overlaps(after) && faded.Count == 0, string.Join('\n', faded));
    }

    /// <summary>The words that show whole between the bars, at their full alpha.</summary>
    private static HashSet<Node> Whole(TestGame game, List<Node> words)
    {
        var bar = game.Find("Hud/Bottom/BottomBar").VisibleScreenRect.Max.Y;
        var field = new Rect(new Vector2(0, bar), new Vector2(Viewport.Width, Viewport.Height));
        return [.. words.Where(part => part.IsActiveInHierarchy && part.InheritedAlpha > 0.99f
            && InkOf(part) is { Width: > 0 } ink && field.Intersect(ink) == ink)];
    }

    /// <summary>Where the words, pictures and painted boxes of a part stand on the screen.</summary>
    private static Rect InkOf(Node node) => node.SelfAndDescendants()
        .Where(part => (part is Image or Label || part.Backdrop is not null) && part.IsActiveInHierarchy)
        .Select(part => part is Label label ? label.TextScreenRect : part.ScreenRect)
        .Where(rect => rect is { Width: > 0, Height: > 0 })
        .Aggregate(default(Rect), (all, rect) => all.IsEmpty ? rect : new(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));

    /// <summary>The most sea, in pixels, that an end of the map shows beyond all that lies on it: a tenth of the view.</summary>
    private const float MostSea = Viewport.Height / 10f;

    [Fact]
    public void A_bought_factory_is_paid_once_and_entered_and_the_one_left_behind_shows_what_it_will_pay()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(8, 20).Managers().Cash(1.5e12));
        OpenMap(game);
        // Until it is bought, an island for sale has the colour of one that is locked; only its roofs keep their own hue.
        var (owned, forSale, locked) =
            (LookOf(game, Factory.GeneralFactory), LookOf(game, Factory.AutomotiveFactory), LookOf(game, Factory.ToyFactory));
        Assert.Equal(locked, forSale);
        Assert.NotEqual(owned, forSale);
        var roofs = RoofsOf(game, Factory.AutomotiveFactory);
        game.Tap("AutomotiveFactory/Buy");
        game.Wait(0.5);
        Assert.InRange(game.Cash, 0.5e12, 0.51e12);
        Assert.False(game.Shows("AutomotiveFactory/Buy"));
        Assert.Equal(owned, LookOf(game, Factory.AutomotiveFactory));
        Assert.NotEqual(roofs, RoofsOf(game, Factory.AutomotiveFactory));

        game.Tap("AutomotiveFactory/Enter");
        game.Wait(90);
        Assert.Equal(Factory.AutomotiveFactory, game.OpenFactory.Factory.Value);
        Assert.Equal("factories/automotive-factory/wall", ((Image)game.Find("FactoryBackground/Yard")).Sprite);

        OpenMap(game);
        Assert.True(game.Shows("GeneralFactory/IdleCash"));
        Assert.False(game.Shows("AutomotiveFactory/IdleCash"));
    }

    [Theory]
    [InlineData(0.99e16, false)]
    [InlineData(1e16, true)]
    public void A_factory_is_shown_as_one_to_buy_only_once_its_price_is_covered_and_short_of_it_a_tap_buys_nothing(
        double cash, bool isCovered)
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Workstations(12, 1).Cash(cash));
        game.Wait(0.5);
        Assert.Equal(isCovered, game.Shows("MapButton/Shine"));
        Assert.Equal(isCovered, Bubble(game) is not null);

        OpenMap(game);
        Assert.True(game.Shows("ToyFactory/Buy"));
        Assert.Equal(isCovered, game.Shows("ToyFactory/BuyShine"));
        Assert.Equal(isCovered, game.CanTap("ToyFactory/Buy"));
        var before = game.Cash;
        game.Tap("ToyFactory/Buy");
        game.Wait(0.5);
        Assert.Equal(isCovered, game.Shows("ToyFactory/Enter"));
        Assert.Equal(isCovered ? before - 1e16 : before, game.Cash, 1e13);
    }

    [Fact]
    public void An_island_shows_what_can_be_afforded_as_the_map_opens_and_after_each_purchase()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Workstations(12, 1).Cash(0.5e16));
        OpenMap(game);
        game.OpenFactory.CashSavegame.Amount.Value = 2e16;
        game.Wait(0.5);
        Assert.False(game.Shows("ToyFactory/BuyShine"));

        game.Tap("MapClose/Close");
        game.Wait(1);
        OpenMap(game);
        Assert.True(game.Shows("ToyFactory/BuyShine"));
    }

    /// <summary>
    /// However much cash there is, a factory is for sale only once the one before it has filled the slots it asks for, and never
    /// while it is still to come.
    /// </summary>
    [Theory]
    [InlineData(Factory.ToyFactory, -1, false)]
    [InlineData(Factory.ToyFactory, 0, true)]
    [InlineData(Factory.FactorySeven, 0, false)]
    public void A_factory_is_for_sale_once_the_one_before_has_its_workstations_and_never_while_it_is_to_come(
        Factory factory, int beyond, bool isForSale)
    {
        var (before, required) = (factory - 1, GameTables.Shared.Factories[(int)factory].RequiredSlot);
        using var game = TestGame.Load("automated", save => save.Open(before).Workstations(required + beyond, 1).Cash(1e60));
        Assert.Equal(required + beyond, game.OpenFactory.SlotsSavegame.WorkstationsSavegame.Count);
        game.Wait(0.5);
        Assert.Equal(isForSale, Bubble(game) is not null);

        OpenMap(game);
        var requirement = LocalizationService.BuyWorkstationNumberInFactory(required, LocalizationService.Factory(before));
        Assert.Equal((isForSale, beyond < 0), (game.CanTap($"{factory}/Buy"), game.Shows($"={requirement}")));
    }

    [Fact]
    public void A_bubble_leads_to_the_factory_that_can_be_bought_and_goes_with_the_purchase()
    {
        using var game = TestGame.Load("automated", save => save.Open(Factory.AutomotiveFactory).Workstations(12, 1).Cash(2e16));
        game.Tap(Bubble(game)!.Node.GetComponentsInChildren<Button>().First());
        game.Wait(1);
        game.Tap("ToyFactory/Buy");
        game.Tap("MapClose/Close");
        game.Wait(1);
        Assert.Null(Bubble(game));
    }

    private static HudBubbleView? Bubble(TestGame game) => game.Stage.Scenes.Active.Root.GetComponentsInChildren<HudBubbleView>()
        .FirstOrDefault(bubble => bubble.Node.IsActiveInHierarchy && bubble.Icon == Sprite.Of("bubbles/", BubbleType.NewFactoryUnlockable));

    internal static void OpenMap(TestGame game)
    {
        game.Tap("MapButton/Open");
        game.WaitFor("MapClose", 1);
        game.Wait(0.6);
    }

    /// <summary>How an island's ground and building are painted.</summary>
    private static string LookOf(TestGame game, Factory island) => string.Join(
        ", ",
        new[] { "Ground", "Building" }.Select(part => (Image)game.Find($"{island}/{part}")).Select(image => $"{image.Effect} {image.Color}")
            .Append(game.Find($"{island}/Land").Saturation.ToString(CultureInfo.InvariantCulture)));

    private static Color RoofsOf(TestGame game, Factory island) => ((Image)game.Find($"{island}/Roofs")).Color;
}
