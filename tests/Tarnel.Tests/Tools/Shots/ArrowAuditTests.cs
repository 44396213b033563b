using Tarnel.Engine.Animation;
using Tarnel.Engine.Text;
using Tarnel.Engine.Timing;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.FactoryVisuals.Views;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.SuperWorkers;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Shots;
using Tarnel.Tools.Shots.Tours;

namespace Tarnel.Tests.Tools.Shots;

public sealed class ArrowAuditTests
{
    [Fact]
    public void The_boost_arrow_keeps_out_of_the_market_lane_and_is_marked_once_it_is_moved_over_a_cart_or_a_sign()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game", save =>
            save.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.WaitForArrow("AdCampaignButton");
        camera.Watch("boost", 6);
        Assert.Empty(camera.Problems);

        var arrow = game.Screen.Arrows().Single();
        var tip = arrow.Children[0];
        var cart = game.Screen.FindShown("Send").Select(send => send.VisibleScreenRect)
            .First(rect => rect.Height > 100 && rect.Center.Y is > 500 and < 1400);
        (tip.Position, tip.Rotation) = (cart.Center - new Vector2(0, 40), 0);
        Assert.Contains(ScreenAudit.LanesOf(game.Screen).Problems,
            problem => problem.StartsWith("the arrow at", StringComparison.Ordinal) && problem.Contains("Transporter"));

        var sign = game.Screen.ShownNodes().OfType<Label>().First(label => label.PlainText == "Market");
        (tip.Position, tip.Rotation) = (sign.TextScreenRect.Center - new Vector2(0, 40), 0);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen),
            problem => problem.StartsWith("an arrow at", StringComparison.Ordinal) && problem.Contains("\"Market\""));
    }

    /// <summary>
    /// While the boost's step points, the way into a new event waits; shown beside it, as it once was, it is one arrow too many, and
    /// so is the boost's arrow shown on after its step has ended.
    /// </summary>
    [Fact]
    public void A_second_arrow_beside_a_steps_and_one_left_over_from_an_ended_step_are_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game", save =>
        {
            save.CurrentEvent.HasSeenEventStartScreen = false;
            save.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.WaitForArrow("AdCampaignButton");
        camera.Watch("boost", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrows = game.Stage.Scenes.ActiveNodes().OfType<TutorialArrow>().Where(arrow => arrow.IsActiveInHierarchy).ToList();
        var (step, hint) = (arrows.Single(arrow => arrow.IsPointing), arrows.Single(arrow => arrow.IsHint));
        var map = hint.Target!.VisibleScreenRect;
        hint.Children[0].Position = new Vector2(map.Center.X, map.Max.Y);
        hint.Children[0].SetActive(true);
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Contains($"arrows point at {step.Target} and {hint.Target} at once"), string.Join("\n", problems));
        hint.Children[0].SetActive(false);
        game.Wait(0.2);

        game.Tap("AdCampaignButton");
        game.Escape();
        game.WaitForArrow("MapButton/Open");
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("arrow", StringComparison.Ordinal));
        var (tip, placed) = (step.Children[0], hint.Children[0]);
        step.SetActive(true);
        (tip.Position, tip.Rotation, tip.Scale) = (placed.Position, placed.Rotation, placed.Scale);
        tip.SetActive(true);
        Assert.Contains($"an arrow points at {step.Target}, though no step that runs asks for it", ScreenAudit.ProblemsOf(game.Screen));
    }

    /// <summary>
    /// Below the Prestige button lies the frame of its section, and the next section's title beyond it: the arrow stays on its own
    /// section's board, across from the middle of the button, and comes up to the outer rim of the button's key, the shadow under its
    /// lip from below, rather than run past it into the lip or the face, where it seems to pierce the button.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    public void The_arrow_at_the_prestige_button_stays_on_its_section_and_stops_at_the_rim_of_its_key(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("mid-game", save =>
        {
            var prestige = GameTables.Shared.PrestigeParams;
            var all = save.Cash(prestige.ValueOf("CostToBuyPrestigeFeature")).Networth(4e16).Payload.AllTutorialsSavegameData;
            all.UnlockPrestigeTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
            all.PrestigeOnceTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Follow("OpenPrestige/Open", "PrestigePurchase/Unlock");
        game.WaitForArrow("PrestigeSection/Prestige");
        camera.Inspect("prestige", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var target = arrow.Target!;
        var board = target.SelfAndAncestors().First(node => node.Backdrop is Flat { OutlineWidth: > 0 }).VisibleScreenRect.Expand(2);
        var body = arrow.ArrowRect;
        Assert.True(board.Contains(body.Min) && board.Contains(body.Max), $"the arrow at {body} leaves its section's board at {board}");

        var key = ControlFaces.KeyOf(target)!.Value;
        var rim = new Rect(key.Min - new Vector2(0, ControlFaces.ShadowOf(target)!.Value), key.Max);
        var tip = arrow.Children[0].ScreenPosition;
        var outside = Vector2.Distance(tip, Vector2.Clamp(tip, rim.Min, rim.Max));
        var inside = !rim.Contains(tip) ? 0
            : MathF.Min(MathF.Min(tip.X - rim.Min.X, rim.Max.X - tip.X), MathF.Min(tip.Y - rim.Min.Y, rim.Max.Y - tip.Y));
        Assert.True(outside <= 1 && inside <= ControlFaces.RimDepth, $"the tip at {tip} does not stand at the rim of the key at {rim}");
        var across = MathF.Min(MathF.Abs(tip.X - key.Center.X) / key.Width, MathF.Abs(tip.Y - key.Center.Y) / key.Height);
        Assert.True(across < 0.1f, $"the tip at {tip} stands off the middle of the key at {key}");
    }

    /// <summary>
    /// The first arrows of a new game leave the plates and frames around their targets clear at every height of their bob: the one at
    /// the workstation keeps off the amount's plate of the ore pile beside it, and the one on the level-up panel off the panel's frame.
    /// Moved onto them, each is marked.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void The_first_arrows_keep_off_the_piles_plate_and_the_panels_frame_and_are_marked_once_moved_onto_them(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("new");
        game.Follow("WarehouseTransporter1/Send");
        game.WaitForArrow("Workstation1/Produce");
        camera.Watch("worker", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var tip = game.Screen.Arrows().Single().Children[0];
        var plate = game.Screen.FindShown("Workstation1/Pile1/Plate").Single().VisibleScreenRect;
        (tip.Position, tip.Rotation) = (new Vector2(plate.Min.X + 10, plate.Min.Y - 60), 0);
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Exists(problem => problem.EndsWith("lies over the plate Workstation1/Pile1/Plate", StringComparison.Ordinal)),
            string.Join("\n", problems));

        game.Follow("Workstation1/Produce", "MarketTransporter1/Send");
        game.WaitForArrow("Workstation1/Level");
        game.Follow("Workstation1/Level");
        camera.Watch("upgrade", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        tip = game.Screen.Arrows().Single().Children[0];
        tip.Position -= new Vector2(120, 0);
        problems = [.. ScreenAudit.ProblemsOf(game.Screen)];
        Assert.True(problems.Exists(problem => problem.EndsWith("lies over the frame of LevelUpPanel", StringComparison.Ordinal)),
            string.Join("\n", problems));
    }

    /// <summary>
    /// After a prestige the arrow at the first trophy's button, just under the banner of the trophies, leaves the banner clear from
    /// the moment the screen comes in; moved down onto the button from above, it lies on the banner and is marked.
    /// </summary>
    [Fact]
    public void The_first_trophys_arrow_keeps_off_the_banner_above_it_and_is_marked_once_moved_onto_it()
    {
        using var camera = new Photographer(Language.German);
        var game = camera.Load("high");
        game.Tap("IdlePanel/Collect");
        game.Follow("OpenPrestige/Open", "PrestigePurchase/Unlock", "PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        game.Escape();
        game.Wait(2);
        game.Tap("OpenPrestige/Open");
        camera.Watch("trophy", 3, every: 0.1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var (tip, face) = (arrow.Children[0], arrow.Target!.VisibleScreenRect);
        (tip.Position, tip.Rotation) = (new Vector2(face.Center.X, face.Max.Y), 0);
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Exists(problem => problem.Contains("lies over the plate", StringComparison.Ordinal)),
            string.Join("\n", problems));
    }

    /// <summary>
    /// Through a first prestige on a played savegame, each arrow at a button stands outside it with its tip at the key's rim: at the
    /// Prestige button it comes down to the star, and the income pill steps aside for it rather than be pointed at; at the first
    /// trophy's button and at the Factories button it stops at the rim rather than lie on the face, and at the Factories button it
    /// comes down straight above the map that rises out of the key, not beside it, through the shelf's line, which stays where it
    /// rests. Each comes at a size that reads, what stands in its way stepping aside. Moved onto a face, or beside the pill, or
    /// shrunk below that size, an arrow is marked.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void Through_a_first_prestige_each_arrow_stops_at_its_buttons_rim_and_one_moved_onto_the_face_or_the_pill_is_marked(
        Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("high", save => save.EventEndSeen());
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.WaitForArrow("OpenPrestige/Open");
        camera.Watch("prestige", 1);
        AssertAims(camera, game, rotation: 0);
        Assert.False(game.Shows("OpenPrestige/Open/Boost"));

        // Beside the pill, which shows again once the arrow has gone, the arrow points at the pill; on the key, it hides the button.
        var arrow = game.Screen.Arrows().Single();
        var (tip, key) = (arrow.Children[0], ControlFaces.KeyOf(arrow.Target!)!.Value);
        foreach (var (place, rotation, problem) in ((Vector2, float, string)[])
        [
            (new Vector2(key.Min.X + 14, key.Max.Y + 60), 90, "points past it"),
            (new Vector2(key.Center.X, key.Max.Y - 40), 0, "lies on its face"),
        ])
        {
            (tip.Position, tip.Rotation) = (place, rotation);
            var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
            Assert.True(problems.Exists(each => each.EndsWith(problem, StringComparison.Ordinal) || each.Contains(problem + ",")),
                string.Join("\n", problems));
        }

        game.Follow("OpenPrestige/Open", "PrestigePurchase/Unlock", "PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        game.Escape();
        game.Wait(2);
        game.Follow("OpenPrestige/Open");
        game.WaitForArrow("PrestigeTrophySection/Research");
        camera.Watch("trophy", 2, every: 0.1);
        AssertAims(camera, game, rotation: null);

        // The count of trophies under the button stands beside its heading, so that the arrow need not squeeze in at its smallest
        // beside it, and stays in view there; it stands in the same place once the arrow has gone.
        var trophy = game.Screen.Arrows().Single().Children[0];
        Assert.True(trophy.Scale.X > TutorialArrow.SmallestSize, $"the arrow is drawn at {trophy.Scale.X}");
        Assert.Contains(game.Screen.ShownNodes().OfType<Label>(), label => label.PlainText.Contains("/10", StringComparison.Ordinal));
        var count = game.Find("PrestigeTrophySection/Count").ScreenRect.Min.X;

        game.Follow("PrestigeTrophySection/Research", "TrophyUnlockPanel/Unlock");
        game.Wait(1);
        game.Tap("TrophySuccessful/Continue");
        game.WaitForArrow("PrestigeTrophySection/UpgradeAnchor");
        Assert.Equal(count, game.Find("PrestigeTrophySection/Count").ScreenRect.Min.X, tolerance: 0.5f);
        camera.Watch("upgrade", 1);
        AssertAims(camera, game, rotation: null);

        // Its tip run 14 px into the button from below, as it once came, lies on the lip and the face.
        var level = game.Screen.Arrows().Single();
        var levelKey = ControlFaces.KeyOf(level.Target!)!.Value;
        (level.Children[0].Position, level.Children[0].Rotation) = (new Vector2(levelKey.Center.X, levelKey.Min.Y + 14), 180);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("lies on its face", StringComparison.Ordinal));

        game.Follow("PrestigeTrophySection/UpgradeAnchor", "TrophyUpgradePanel/Upgrade");
        game.Wait(1);
        game.Escape();
        game.Wait(1);
        game.Escape();
        game.WaitForArrow("MapButton/Open");
        // From its first frame on, the arrow keeps its way through the shelf's line, which keeps still: the round buttons that give way
        // to it are the same from glance to glance. It comes at a size that reads: where it finds no room at that size beside the round
        // button of the shelf over the map, that one steps aside, rather than the arrow shrinking to a speck between the two.
        var giving = Giving();
        for (var glance = 0; glance < 10; glance++)
        {
            Assert.Equal(giving, Giving());
            Assert.True(game.Find("Hud/Bottom/Rail").VisibleScreenRect.Min.Y <= HudView.ShelfFoot + 1);
            var shown = game.Screen.Arrows().Single().Children[0];
            Assert.True(shown.Scale.X >= TutorialArrow.SmallestSize, $"the arrow is drawn at {shown.Scale.X}");
            game.Wait(0.1);
        }

        camera.Watch("factories", 2);
        AssertAims(camera, game, rotation: 0);
        // The boost's round button at the end of the rail, in the arrow's way, slides aside with the rail, whole and in use.
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Assert.All(RailButtons(game), button =>
        {
            Assert.Equal(1, button.InheritedAlpha);
            Assert.Equal(button, game.Screen.ControlAt(button.VisibleScreenRect.Center));
        });

        // Shrunk to a speck, as it once came down between the pill and the round button, it is marked, also turned to come from beside.
        var speck = game.Screen.Arrows().Single().Children[0];
        foreach (var rotation in (float[])[0, 90])
        {
            (speck.Rotation, speck.Scale) = (rotation, new Vector2(0.32f));
            var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
            Assert.True(problems.Contains($"an arrow at {game.Screen.Arrows().Single().Target} is drawn at 0.32 of its size, below the "
                + "readable 0.45"), string.Join("\n", problems));
        }

        List<Node> Giving() => [.. game.Screen.ViewsOf<GivesWay>().SelectMany(group => group.Node.Children.Where(group.IsGivingWay))];
    }

    /// <summary>
    /// Late in the game the friends button stands on a full rail, the boost's button after it: the arrow comes from before it, the
    /// buttons before it sliding aside, whole and in use, rather than from after it over the boost's button, which the slide of the
    /// whole rail never took out of the arrow's way.
    /// </summary>
    [Theory]
    [InlineData("late-game", Language.English)]
    [InlineData("late-game", Language.German)]
    [InlineData("high", Language.Japanese)]
    public void The_friends_arrow_on_a_full_rail_comes_from_before_its_button_and_every_round_button_stays_whole(
        string save, Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load(save, edit =>
            edit.Payload.AllTutorialsSavegameData.SocialPanelTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        // The pop-ups of a first load come first.
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        game.WaitForArrow("SocialButton/Open");
        camera.Watch("friends", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        var tip = game.Screen.Arrows().Single().Children[0];
        Assert.Equal(90, tip.Rotation, 1);
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Assert.All(RailButtons(game), button =>
        {
            Assert.Equal(1, button.InheritedAlpha);
            Assert.Equal(button, game.Screen.ControlAt(button.VisibleScreenRect.Center));
        });
    }

    /// <summary>
    /// The boost's round button stands at the end of the rail, at the foot of the market's lane: the arrow at it comes from beside it,
    /// at a size that reads, up to its key, and the rail's buttons before it slide along to make room, whole and in use, rather than
    /// the arrow shrinking under it onto the bottom bar, where the bar's gilded edge cut it off. Once the arrow goes, they slide back.
    /// The Japanese caption, which reaches out left of the key, leaves a full-sized arrow no room over it there: the smallest comes.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 0.6f)]
    [InlineData(Language.German, 0.6f)]
    [InlineData(Language.Japanese, TutorialArrow.SmallestSize)]
    public void The_boost_arrow_in_a_new_game_comes_from_beside_its_button_while_the_rail_makes_room(Language language, float size)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("new", TutorialTour.YoungFactoryAtBoostStep);
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.WaitForArrow("AdCampaignButton");
        camera.Watch("boost", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        var arrow = game.Screen.Arrows().Single();
        var tip = arrow.Children[0];
        Assert.Equal(90, tip.Rotation, 1);
        Assert.True(tip.Scale.X >= size - 1e-3f, $"the arrow is drawn at {tip.Scale.X}");
        var key = ControlFaces.KeyOf(arrow.Target!)!.Value;
        Assert.InRange(key.Min.X - tip.ScreenPosition.X, -ControlFaces.RimDepth, ControlFaces.RimDepth);
        var buttons = RailButtons(game);
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Assert.All(buttons, button =>
        {
            Assert.Equal(1, button.InheritedAlpha);
            Assert.Equal(button, game.Screen.ControlAt(button.VisibleScreenRect.Center));
        });

        // Shrunk under its button, as it once came, it runs over the bottom bar's edge.
        var target = arrow.Target!.VisibleScreenRect;
        (tip.Position, tip.Rotation, tip.Scale) = (new Vector2(target.Center.X, target.Min.Y - 8), 180, new Vector2(0.45f));
        Assert.Contains($"an arrow at {arrow.Target} runs over the edge of the bottom bar", ScreenAudit.ProblemsOf(game.Screen));

        arrow.Point(false);
        game.Wait(GivesWay.FadeSeconds + 0.1);
        Assert.All(game.Find("Hud/Bottom/Rail").Children, slot => Assert.Equal(0, slot.X));
    }

    /// <summary>
    /// A button's own words that reach out beside its key, such as the long caption under the boost's round button at the rail's end,
    /// do not hold the arrow back: from beside, its tip stands at the key's outline, passing over the words, not stopped short where
    /// they begin, which points past the button at them.
    /// </summary>
    [Theory]
    [InlineData(Language.Spanish)]
    [InlineData(Language.German)]
    [InlineData(Language.Portuguese)]
    [InlineData(Language.English)]
    public void From_beside_a_button_the_arrow_comes_up_to_its_key_past_its_own_words(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("late-game", edit =>
            edit.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.WaitForArrow("AdCampaignButton");
        camera.Watch("beside", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var tip = arrow.Children[0];
        Assert.True(tip.Rotation is 90 or -90, $"the arrow comes at {tip.Rotation} degrees");
        var key = ControlFaces.KeyOf(arrow.Target!)!.Value;
        var words = arrow.Target!.SelfAndDescendants().OfType<Label>().Where(label => label.PlainText.Length > 0)
            .Select(label => label.TextScreenRect).ToList();
        Assert.Contains(words, ink => tip.Rotation == 90 ? ink.Min.X < key.Min.X : ink.Max.X > key.Max.X);
        var at = tip.ScreenPosition;
        var off = Vector2.Distance(at, Vector2.Clamp(at, key.Min, key.Max));
        Assert.True(off <= ControlFaces.RimDepth, $"the tip at {at} stops {off:0} px short of the key at {key}");
    }

    /// <summary>
    /// In a young factory the Boosts button stands under the line of bubbles, which fills the shelf up to the rail: the line parts
    /// for the arrow, its bubbles moving towards the view's edge, rather than the bubble over the button fading for it. Every bubble
    /// shows whole and takes its tap while the arrow points, and the line closes again once it goes. A bubble faded for the arrow
    /// is marked.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void The_line_of_bubbles_parts_for_the_arrow_at_a_bar_button_under_it_and_closes_once_it_goes(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("new", TutorialTour.YoungFactoryAtUseBoostStep);
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        var line = ((ScrollArea)game.Find("HudBubbleSystem/Strip")).Content;
        game.WaitForArrow("OpenConsumableBoostInventory");
        var arrow = game.Screen.Arrows().Single();
        arrow.Point(false);
        game.Wait(GivesWay.FadeSeconds + 0.2);
        var before = Bubbles();
        arrow.Point(true);
        camera.Watch("use-boost", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        var shown = Bubbles();
        Assert.Equal(4, shown.Count);
        Assert.Equal(before.Select(bubble => bubble.Name), shown.Select(bubble => bubble.Name));
        Assert.All(shown, bubble => Assert.Equal(bubble.Button, game.Screen.ControlAt(bubble.Face.Center)));
        Assert.DoesNotContain(shown, bubble => ScreenAudit.OutlineOf(arrow).Any(part => part.Overlaps(bubble.Face)));
        Assert.NotEqual(before.Select(bubble => bubble.Face), shown.Select(bubble => bubble.Face));

        // Faded for the arrow, as the bubble over the button once was, it is gone from the line.
        var (group, gift) = (line.GetComponent<GivesWay>(), line.Children.Single(holder => holder.Name == "StarterPackageAvailable"));
        group.Ask(arrow, [gift]);
        Assert.Contains($"{gift.SelfAndDescendants().OfType<Button>().First()} fades out of the shelf's line for an arrow",
            ScreenAudit.ProblemsOf(game.Screen));
        arrow.Point(false);
        game.Wait(GivesWay.FadeSeconds + 0.2);
        Assert.Equal(before.Select(bubble => bubble.Face), Bubbles().Select(bubble => bubble.Face));

        // The bubbles that show whole on the line, each with its button and where its face stands.
        List<(string? Name, Button Button, Rect Face)> Bubbles() =>
        [
            .. line.Children.Where(holder => holder.IsActive && holder.Size.X > 0 && holder.InheritedAlpha >= 1)
                .Select(holder => holder.SelfAndDescendants().OfType<Button>().First(button => button.IsActiveInHierarchy))
                .Select(button => (button.Parent?.Parent?.Name, button, button.VisibleScreenRect)),
        ];
    }

    /// <summary>
    /// On a played savegame the prestige arrow comes down to the star through the shelf's line, between the rail's buttons: the line
    /// of bubbles can give up the room and keep the page it shows at rest, so the rail's buttons before the arrow slide aside for it,
    /// whole and in use, rather than fade, and the line keeps its bubbles on its first page, which the room it gave up once cost one.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void The_rail_slides_aside_for_the_prestige_arrow_where_the_line_of_bubbles_keeps_its_page(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("high");
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.WaitForArrow("OpenPrestige/Open");
        var page = Page();
        camera.Watch("prestige", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        Assert.Empty(game.Screen.ViewsOf<GivesWay>().SelectMany(group => group.Node.Children.Where(group.IsGivingWay)));
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Assert.All(RailButtons(game), button =>
        {
            Assert.Equal(1, button.InheritedAlpha);
            Assert.Equal(button, game.Screen.ControlAt(button.VisibleScreenRect.Center));
        });
        Assert.True(page.Count > 1, string.Join(" ", page));
        Assert.Equal(page, Page());

        // The bubbles that show whole on the line's page.
        List<string> Page() =>
        [
            .. ((ScrollArea)game.Find("HudBubbleSystem/Strip")).Content.Children
                .Where(holder => holder.IsActive && holder.Size.X > 0 && holder.InheritedAlpha >= 1).Select(holder => holder.Name ?? ""),
        ];
    }

    /// <summary>
    /// The arrow that comes down through the shelf's line shows only once the line has made its room: frame by frame from the start
    /// of the step, it never lies over a round button of the shelf that shows, while the bubbles part or the rail's buttons slide,
    /// and no bubble fades out of the line for it. A day later the instant-cash offer adds its bubble, and the line runs on past
    /// the rail: it parts all the same, the bubbles after the arrow going on towards its next page. Closed with its X once the free
    /// boost is bought, the shop fades out while the Boosts button joins the bar and the bar's buttons glide to their new places
    /// under the line: the arrow waits for them and shows only in the gap that opens where they come to rest. With the day's reward
    /// taken, the short line gathered beside the rail parts on its tray, which goes along with its first bubble: no round button
    /// of the shelf ever stands across a tray's end.
    /// </summary>
    [Theory]
    [InlineData("new", "OpenConsumableBoostInventory", 0, Language.English)]
    [InlineData("new", "OpenConsumableBoostInventory", 1, Language.English)]
    [InlineData("claimed", "OpenConsumableBoostInventory", 0, Language.English)]
    [InlineData("claimed", "OpenConsumableBoostInventory", 0, Language.German)]
    [InlineData("shop", "OpenConsumableBoostInventory", 0, Language.English)]
    [InlineData("shop", "OpenConsumableBoostInventory", 0, Language.German)]
    [InlineData("shop", "OpenConsumableBoostInventory", 0, Language.Japanese)]
    [InlineData("high", "OpenPrestige/Open", 0, Language.English)]
    [InlineData("high", "OpenPrestige/Open", 0, Language.Russian)]
    public void The_arrow_through_the_shelf_shows_only_once_its_room_has_opened(string save, string target, int daysAway, Language language)
    {
        using var camera = new Photographer(language);
        var game = save switch
        {
            "high" => camera.Load(save),
            "shop" => camera.Load("new", editor =>
            {
                TutorialTour.YoungFactoryAtBoostStep(editor);
                var all = editor.Payload.AllTutorialsSavegameData;
                (all.AdCampaignTutorialSavegameData.TutorialState, all.UnlockSuperCashFeaturesTutorialSavegameData.TutorialState) =
                    (TutorialState.AfterTutorial, TutorialState.AfterTutorial);
                editor.Current.AllRecipesSavegameData.AllRecipes.First(recipe => recipe.Output == Resource.Toaster)
                    .OwnershipSavegameData.IsPurchased = true;
            }),
            // With the day's reward taken, the line of three bubbles gathers beside the rail on its tray.
            "claimed" => camera.Load("new", editor =>
            {
                TutorialTour.YoungFactoryAtUseBoostStep(editor);
                var reward = editor.Payload.DailyRewardsSavegameData;
                (reward.Day, reward.ClaimedAtTicks) = (1, editor.UtcNow.Ticks);
            }),
            _ => camera.Load(save, TutorialTour.YoungFactoryAtUseBoostStep),
        };
        if (daysAway > 0)
        {
            game.Away(TimeSpan.FromDays(daysAway));
        }

        // From the free boost bought in the shop: the Boosts button joins the bar under the line as the shop fades from its X.
        if (save == "shop")
        {
            game.Wait(1);
            if (game.Shows("OfferPopup"))
            {
                game.Escape();
            }

            game.Follow("ShopButton/Open", "Factor_2x_600s/Button");
            if (game.Shows("ConfirmPurchase/Buy"))
            {
                game.Tap("ConfirmPurchase/Buy");
            }

            game.Wait(1);
            game.Tap("ConsumableBoostReceived/Close");
            game.Wait(1);
            game.Tap("Shop/IapShop/Hud/Top/Close");
        }

        var (frames, pointed, seen) = (0, -1, new List<string>());
        game.WaitUntil(
            () =>
            {
                frames++;
                if (game.Shows("OfferPopup") && frames % 30 == 0)
                {
                    game.Escape();
                }
                else if (game.Shows("IdlePanel/Collect") && frames % 30 == 0)
                {
                    game.Tap("IdlePanel/Collect");
                }

                var targets = game.Screen.FindAll(target).ToList();
                foreach (var arrow in game.Screen.Arrows().Where(arrow => targets.Contains(arrow.Target!)))
                {
                    var outline = ScreenAudit.OutlineOf(arrow).ToList();
                    seen.AddRange(ShelfButtons(game)
                        .Where(button => outline.Any(part => part.Intersect(button.VisibleScreenRect) is { Width: > 1, Height: > 1 }))
                        .Select(button => $"frame {frames}: the arrow lies over {button}"));
                    var line = ((ScrollArea)game.Find("HudBubbleSystem/Strip")).Content;
                    seen.AddRange(line.Children.Where(line.GetComponent<GivesWay>().IsGivingWay)
                        .Select(holder => $"frame {frames}: {holder.Name} fades out of the line"));
                    seen.AddRange(OffTray(game).Select(button => $"frame {frames}: {button} stands across the end of its tray"));
                }

                pointed = pointed < 0 && game.PointsAt(target) ? frames : pointed;
                return pointed >= 0 && frames > pointed + 60;
            },
            TimeSpan.FromSeconds(60),
            $"an arrow at {target}");
        Assert.True(seen.Count == 0, string.Join("\n", seen));
        if (daysAway > 0)
        {
            Assert.True(game.Shows("HudBubbleSystem/Strip/More/Next"), "the line runs on");
        }
    }

    /// <summary>
    /// After a played game's first prestige and its first trophy, the arrow at the Factories button comes down through the rail,
    /// whose buttons slide aside for it: from then on the rail, the line of bubbles and the arrow stand still, as the rail once swung
    /// by three pixels to and fro each time the arrow looked around again, the pulse of a round button's icon taken for its size. So
    /// does the shelf for the arrow at the Prestige button before it.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Russian)]
    public void After_a_prestige_the_shelf_and_the_arrow_at_the_Factories_button_stand_still(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("high", save => save.EventEndSeen());
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        // The rail slides aside for the arrow at the Prestige button too.
        game.WaitForArrow("OpenPrestige/Open");
        AssertMakesRoomAndStandsStill(game);
        game.Follow("OpenPrestige/Open", "PrestigePurchase/Unlock", "PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        game.Escape();
        game.Wait(2);
        game.Follow("OpenPrestige/Open", "PrestigeTrophySection/Research", "TrophyUnlockPanel/Unlock");
        game.Wait(1);
        game.Tap("TrophySuccessful/Continue");
        game.Follow("PrestigeTrophySection/UpgradeAnchor", "TrophyUpgradePanel/Upgrade");
        game.Wait(1);
        game.Escape();
        game.Wait(1);
        game.Escape();
        game.WaitForArrow("MapButton/Open");
        AssertMakesRoomAndStandsStill(game);

        static void AssertMakesRoomAndStandsStill(GameDriver game)
        {
            var arrow = game.Screen.Arrows().Single();
            game.Wait(1);
            Assert.Contains(game.Screen.ViewsOf<GivesWay>(), group => group.MakesRoomFor(arrow));
            AssertStandsStill(game, arrow.Target!.ToString()!);
        }
    }

    /// <summary>
    /// An arrow at each button of the bottom bar in turn, under a late game's full shelf: where the rail slides aside or the line of
    /// bubbles parts for it, as they do for the Shop and Boosts buttons under the line and the Factories button under the rail, the
    /// shelf and the arrow stand still once the room has opened: in a factory that has been prestiged and in one that never was, where
    /// the Prestige button stands on the bar all the same.
    /// </summary>
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.German, false)]
    [InlineData(Language.Japanese, false)]
    [InlineData(Language.Russian, false)]
    [InlineData(Language.English, true)]
    [InlineData(Language.German, true)]
    [InlineData(Language.Japanese, true)]
    [InlineData(Language.Russian, true)]
    public void The_shelf_and_an_arrow_at_any_button_of_the_bar_stand_still_once_the_room_is_made(Language language, bool prestiged)
    {
        // The skill that boosts every factory at once is not on the rail, so that the rail stands over the Factories button and beside
        // the Prestige button: a late factory that was never prestiged earns its worth for one within a moment and shows it too.
        using var camera = new Photographer(language);
        var game = camera.Load("late-game", prestiged ? save => save.NoSkills() : save => save.NeverPrestiged().NoSkills());
        game.Wait(1);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        var made = new List<string>();
        foreach (var name in (string[])["ShopButton/Open", "OpenConsumableBoostInventory", "RecipeUpgradeButton/Open",
            "OpenSkillTreeButton/Open", "OpenPrestige/Open", "MapButton/Open"])
        {
            if (!game.Shows(name))
            {
                continue;
            }

            var arrow = new TutorialArrow { IsHint = true };
            var holder = new Node(arrow);
            game.Find(name).Add(holder);
            game.Wait(1);
            if (game.Screen.ViewsOf<GivesWay>().Any(group => group.MakesRoomFor(arrow)))
            {
                made.Add(name);
                AssertStandsStill(game, name);
            }

            holder.Destroy();
            game.Wait(1);
        }

        // With the Prestige button the bar holds one more: the line parts over Shop and Boosts, and the buttons from Research on stand
        // under the rail, which slides for each of them. The badge that pulses on Skills must not have its arrow choose afresh at each
        // look.
        Assert.Equal(
            [
                "ShopButton/Open", "OpenConsumableBoostInventory", "RecipeUpgradeButton/Open", "OpenSkillTreeButton/Open",
                "OpenPrestige/Open", "MapButton/Open",
            ],
            made);
    }

    /// <summary>
    /// Steps the game frame by frame for four seconds, eight looks around of the arrow, from a second on, when the room made for it
    /// has opened: no round button of the shelf and no arrow's tip moves by more than half a pixel from one frame to the next.
    /// </summary>
    private static void AssertStandsStill(GameDriver game, string what)
    {
        game.Wait(1);
        var moved = new List<string>();
        var before = Standing(game);
        for (var frame = 1; frame <= 4 * GameTime.FramesPerSecond; frame++)
        {
            game.Step();
            var now = Standing(game);
            moved.AddRange(now.Where(each => before.TryGetValue(each.Key, out var was) && Vector2.Distance(was, each.Value) > 0.5f)
                .Select(each => $"{what} frame {frame}: {each.Key} moves from {before[each.Key]} to {each.Value}"));
            before = now;
        }

        Assert.True(moved.Count == 0, string.Join("\n", moved));
    }

    /// <summary>Where the round buttons of the shelf and the arrow's tip stand on the screen, by name.</summary>
    private static Dictionary<string, Vector2> Standing(GameDriver game)
    {
        var standing = new Dictionary<string, Vector2>();
        foreach (var button in ShelfButtons(game))
        {
            standing[button.ToString()] = button.VisibleScreenRect.Min;
        }

        foreach (var arrow in game.Screen.Arrows())
        {
            standing[$"the arrow at {arrow.Target}"] = arrow.Children[0].ScreenPosition;
        }

        return standing;
    }

    /// <summary>The round buttons of the shelf that show, however faintly: the bubbles of its line and those of its rail.</summary>
    private static List<Button> ShelfButtons(GameDriver game) =>
    [
        .. ((ScrollArea)game.Find("HudBubbleSystem/Strip")).Content.Children
            .Where(holder => holder.IsActive && holder.Size.X > 0 && holder.InheritedAlpha > 0.05f)
            .Select(holder => holder.SelfAndDescendants().OfType<Button>().FirstOrDefault(button => button.IsActiveInHierarchy))
            .OfType<Button>(),
        .. RailButtons(game).Where(button => button.InheritedAlpha > 0.05f),
    ];

    /// <summary>
    /// The round buttons of the shelf that do not stand whole on a tray: the line that parts for an arrow, or the rail that slides,
    /// takes its tray along, which keeps the margin before its first button that it keeps at rest.
    /// </summary>
    private static List<Button> OffTray(GameDriver game)
    {
        var trays = game.Find("Hud/Bottom/Shelf").Children.Where(tray => tray.IsActiveInHierarchy).Select(tray => tray.VisibleScreenRect)
            .ToList();
        return [.. ShelfButtons(game).Where(button => button.VisibleScreenRect is var face && !trays.Exists(tray =>
            face.Min.X >= tray.Min.X + HudView.ShelfMargin && face.Max.X <= tray.Max.X - HudView.ShelfMargin))];
    }

    /// <summary>The round buttons of the shelf's rail that show, those in its slots.</summary>
    private static List<Button> RailButtons(GameDriver game) =>
    [
        .. game.Find("Hud/Bottom/Rail").Children.Where(slot => slot.IsActive)
            .SelectMany(slot => slot.Children.Where(child => child.IsActive).Select(child => child.SelfAndDescendants()
                .OfType<Button>().FirstOrDefault(button => button.IsActiveInHierarchy)))
            .OfType<Button>(),
    ];

    /// <summary>The one arrow in view stands outside its button, at the rim of its key, and comes that way if one is given.</summary>
    private static void AssertAims(Photographer camera, GameDriver game, float? rotation)
    {
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        var arrow = game.Screen.Arrows().Single();
        var (tip, key) = (arrow.Children[0], ControlFaces.KeyOf(arrow.Target!)!.Value);
        if (rotation is { } turn)
        {
            Assert.Equal(turn, tip.Rotation);
        }

        // From below, the outer rim is the lower edge of the shadow under the key's lip.
        var shadow = ControlFaces.ShadowOf(arrow.Target!)!.Value;
        var outer = tip.Rotation == 180 ? new Rect(key.Min - new Vector2(0, shadow), key.Max) : key;
        var inside = Vector2.Clamp(tip.ScreenPosition, outer.Min, outer.Max);
        Assert.True(Vector2.Distance(tip.ScreenPosition, inside) > 0 || DepthInto(outer, tip.ScreenPosition) <= ControlFaces.RimDepth + 1,
            $"the tip at {tip.ScreenPosition} lies on {outer}");
    }

    /// <summary>How far a point lies inside a rectangle, from its nearest edge.</summary>
    private static float DepthInto(Rect rect, Vector2 point) =>
        MathF.Min(MathF.Min(point.X - rect.Min.X, rect.Max.X - point.X), MathF.Min(point.Y - rect.Min.Y, rect.Max.Y - point.Y));

    [Fact]
    public void An_arrow_moved_over_a_manager_is_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game", save =>
            save.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.WaitForArrow("AdCampaignButton");
        var tip = game.Screen.Arrows().Single().Children[0];
        var manager = game.Screen.ShownNodes().OfType<Skeleton>()
            .Single(figure => figure.Parent!.Path.EndsWith("Warehouse/Manager", StringComparison.Ordinal));
        (tip.Position, tip.Rotation) = (FigureOutline.Of(manager).Center - new Vector2(0, 40), 0);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.StartsWith("an arrow at", StringComparison.Ordinal)
            && problem.EndsWith("lies over the character " + manager.Parent, StringComparison.Ordinal));
    }

    [Fact]
    public void The_prestige_arrow_leaves_the_pictures_of_the_bottom_bar_clear_and_is_marked_once_it_is_moved_over_one()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("automated", save =>
        {
            var prestige = GameTables.Shared.PrestigeParams;
            var all = save.Cash(prestige.ValueOf("CostToBuyPrestigeFeature")).Networth(prestige.ValueOf("MinimumNetWorth"))
                .Payload.AllTutorialsSavegameData;
            all.UnlockPrestigeTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.WaitForArrow("OpenPrestige/Open");
        camera.Watch("prestige", 3);
        Assert.Empty(camera.Problems);

        var tip = game.Screen.Arrows().Single().Children[0];
        var icon = game.Screen.FindShown("MapButton/Open").Single().SelfAndDescendants().OfType<Image>()
            .Select(image => image.VisibleScreenRect).MaxBy(rect => rect.Max.Y);
        (tip.Position, tip.Rotation, tip.Scale) = (new Vector2(icon.Center.X, icon.Max.Y - 36), 0, Vector2.One);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen),
            problem => problem.StartsWith("an arrow at", StringComparison.Ordinal) && problem.Contains("MapButton"));
    }

    /// <summary>
    /// Boxed in by the bar's buttons and the income pill, the prestige arrow comes down through the shelf's line, which stays where it
    /// rests and leaves no bare band above the bar: the round buttons that the arrow would touch make way, here sliding aside with
    /// those before them, since the line of bubbles can give up the room, and the arrow touches none that stays; any that gives way
    /// fades out and takes no taps while it stands in its place, and the others stay whole. Once the arrow goes, they come back.
    /// </summary>
    [Fact]
    public void The_shelf_stays_down_for_the_prestige_arrow_and_gives_way_only_where_the_arrow_would_touch_it()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("automated", save =>
        {
            var prestige = GameTables.Shared.PrestigeParams;
            var all = save.Cash(prestige.ValueOf("CostToBuyPrestigeFeature")).Networth(prestige.ValueOf("MinimumNetWorth"))
                .Payload.AllTutorialsSavegameData;
            all.UnlockPrestigeTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.WaitForArrow("OpenPrestige/Open");
        camera.Watch("prestige", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        Assert.True(game.Find("Hud/Bottom/Rail").VisibleScreenRect.Min.Y <= HudView.ShelfFoot + 1);

        var reach = ScreenAudit.SweptOutlineOf(game.Screen.Arrows().Single()).Select(part => part.Expand(ControlFaces.TouchGap)).ToList();
        var items = game.Screen.ViewsOf<GivesWay>()
            .SelectMany(group => group.Node.Children.Where(item => item.IsActiveInHierarchy)
                .Select(item => (Item: item, Gives: group.IsGivingWay(item))))
            // A bubble that passes under the cue at the end of its line fades of itself.
            .Where(item => item.Gives || (ScreenReader.IsShown(item.Item) && item.Item.InheritedAlpha >= 1))
            .Select(item => (item.Item, item.Gives, Buttons: item.Item.SelfAndDescendants().OfType<Button>()
                .Where(button => button.IsActiveInHierarchy).ToList()))
            .Where(item => item.Buttons.Count > 0).ToList();
        Assert.Contains(game.Find("Hud/Bottom/Rail").Children, slot => slot.X < 0);
        Assert.Contains(items, item => !item.Gives);
        foreach (var (item, gives, buttons) in items)
        {
            Assert.Equal(gives ? 0 : 1, item.InheritedAlpha);
            Assert.All(buttons, button => Assert.Equal(!gives, game.Screen.ControlAt(button.VisibleScreenRect.Center) == button));
            Assert.Equal(gives, buttons.SelectMany(button => ControlFaces.Faces(button, evenFaded: true))
                .Any(face => reach.Exists(face.Overlaps)));
        }

        game.Screen.Arrows().Single().Point(false);
        game.Wait(GivesWay.FadeSeconds + 0.1);
        Assert.All(items, item => Assert.Equal(1, item.Item.InheritedAlpha));
        Assert.All(items.SelectMany(item => item.Buttons),
            button => Assert.Equal(button, game.Screen.ControlAt(button.VisibleScreenRect.Center)));
    }

    /// <summary>
    /// The way into a new event points at the Factories button from beside it where the bar leaves room, or down through the rail
    /// slid aside for it: the shelf's line then stands no higher than its buttons need, and leaves no bare band above the bar, as it
    /// did when it rose for any arrow at the bar.
    /// </summary>
    [Fact]
    public void The_shelf_stays_down_for_an_arrow_that_comes_to_a_bar_button_from_beside_it()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("automated", save => save.ForgetEvents());
        game.WaitForArrow("MapButton/Open");
        camera.Watch("event-bubble", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        // From beside, or down through the rail where its buttons slide aside for it and stay whole.
        var rotation = game.Screen.Arrows().Single().Children[0].Rotation;
        var isSlid = game.Find("Hud/Bottom/Rail").Children.Any(slot => slot.X < 0);
        Assert.True(MathF.Abs(rotation + 90) < 1 || (MathF.Abs(rotation) < 1 && isSlid), $"the arrow turned {rotation:0}");
        Assert.True(game.Find("Hud/Bottom/Rail").VisibleScreenRect.Min.Y <= HudView.ShelfFoot + 1);
    }

    /// <summary>
    /// The income pill stands over the star of the Prestige button, where the arrow at the button comes down: it steps aside while
    /// the arrow points, so that the arrow's tip comes to the star's top, and shows again once the arrow goes.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    public void The_income_pill_steps_aside_for_the_prestige_arrow_and_comes_back_once_it_goes(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("automated", save =>
        {
            var prestige = GameTables.Shared.PrestigeParams;
            var all = save.Cash(prestige.ValueOf("CostToBuyPrestigeFeature")).Networth(prestige.ValueOf("MinimumNetWorth"))
                .Payload.AllTutorialsSavegameData;
            all.UnlockPrestigeTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.WaitForArrow("OpenPrestige/Open");
        camera.Watch("prestige", 3);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        Assert.False(game.Shows("OpenPrestige/Open/Boost"));

        var arrow = game.Screen.Arrows().Single();
        var tip = arrow.Children[0];
        var (button, key) = ((Button)game.Find("OpenPrestige/Open"), ControlFaces.KeyOf(arrow.Target!)!.Value);
        var star = ControlFaces.OwnPicturesOutside(button, key).MaxBy(picture => picture.Max.Y);
        Assert.Equal(0, tip.Rotation);
        // Over the star or the spark beside it, where the shelf's round buttons leave the arrow the fewest to step aside.
        var (from, to) = ControlFaces.PicturesFacing(button, key, Vector2.UnitY)!.Value;
        Assert.InRange(tip.ScreenPosition.X, from, to);
        Assert.InRange(tip.ScreenPosition.Y, star.Max.Y - 1, star.Max.Y + ControlFaces.TouchGap);

        arrow.Point(false);
        game.Wait(0.2);
        Assert.True(game.Shows("OpenPrestige/Open/Boost"));
    }

    [Fact]
    public void The_event_manager_arrow_keeps_off_the_stock_box_and_clear_of_the_level_button_and_one_moved_over_a_box_is_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game", save => save.OpenEventFactory().Cash(1e6).Payload.AllEventFactoryTutorialsSavegameData
            .WarehouseManagerTutorialSavegameData.TutorialState = TutorialState.TutorialRunning);
        game.WaitForArrow("Warehouse/Manager/Hire");
        camera.Watch("event-manager", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        // The Level button beside the card is left a touch's width away over the whole bob, else the arrow seems to point at both.
        var arrow = game.Screen.Arrows().Single();
        var level = game.Screen.FindShown("Warehouse/MultiLevel/Level").OfType<Button>().Single();
        Assert.DoesNotContain(ScreenAudit.SweptOutlineOf(arrow).Select(part => part.Expand(ControlFaces.TouchGap)),
            part => ControlFaces.Faces(level).Any(face => face.Overlaps(part)));

        // It comes from below and stops at the shadow under the card's lip, rather than pierce it. The first workstation's manager
        // card below leaves no room between the two for an arrow that reads: it steps aside while the arrow points, rather than the
        // arrow shrinking to a speck, and comes back once the arrow goes.
        var tip = arrow.Children[0];
        var card = game.Find("Warehouse/Manager/Hire").VisibleScreenRect;
        Assert.Equal(180, tip.Rotation);
        var rim = card.Min.Y - ControlFaces.ShadowOf(arrow.Target!)!.Value;
        Assert.InRange(tip.Position.Y, rim - 1, rim + ControlFaces.RimDepth);
        Assert.True(tip.Scale.X >= TutorialArrow.SmallestSize, $"the arrow is drawn at {tip.Scale.X}");
        var next = game.Find("Workstation1/Manager/Hire");
        Assert.Empty(game.Screen.FindShown("Workstation1/Manager/Hire"));
        Assert.False(next.ReceivesPointer);

        foreach (var name in (string[])["Warehouse/Imports/RecipeCategoryUnlockUi/Open", "MapButton/Open/Shine"])
        {
            var box = game.Screen.FindShown(name).First().VisibleScreenRect;
            (tip.Position, tip.Rotation, tip.Scale) = (box.Center - new Vector2(0, 20), 0, Vector2.One);
            Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("lies over the box", StringComparison.Ordinal)
                && problem.Contains(name, StringComparison.Ordinal));
        }

        // Over the portrait on the card that it points at, the arrow hides what it shows: its tip a little before the portrait, so
        // that the shaft lies over it at any height of the bob.
        var portrait = ControlFaces.OwnIcons(game.Find("Warehouse/Manager/Hire")).First();
        (tip.Position, tip.Rotation, tip.Scale) = (new Vector2(portrait.Center.X, portrait.Min.Y - 24), 0, Vector2.One);
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Exists(problem => problem.EndsWith("lies over an icon of its own", StringComparison.Ordinal)),
            string.Join("\n", problems));

        arrow.Point(false);
        game.Wait(GivesWay.FadeSeconds + 0.1);
        Assert.Single(game.Screen.FindShown("Workstation1/Manager/Hire"));
        Assert.True(next.ReceivesPointer);
    }

    /// <summary>
    /// The free chest's Claim button stands a gap from the price of the chest beside it: the arrow comes to it clear of that button
    /// over its whole bob, and one that comes from that side, its tail a few pixels from the price, is marked.
    /// </summary>
    [Fact]
    public void The_event_chest_arrow_keeps_clear_of_the_next_chests_price_and_one_that_comes_beside_it_is_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game", save => save.OpenEventFactory().Payload.AllTutorialsSavegameData
            .ChestClaimedOnceTutorialSavegameData.TutorialState = TutorialState.TutorialRunning);
        game.Follow("ShopButton/Open");
        const string claim = "SmallFreeChest/Buy";
        game.WaitForArrow(claim);
        camera.Watch("event-chest", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var price = game.Screen.FindShown("SmallChest/Buy").OfType<Button>().Single();
        Assert.DoesNotContain(ScreenAudit.SweptOutlineOf(arrow).Select(part => part.Expand(ControlFaces.TouchGap)),
            part => ControlFaces.Faces(price).Any(face => face.Overlaps(part)));

        // From the left, at its full size and with its tip at the Claim button's edge, the arrow's tail comes within a touch of the
        // price at the top of its bob; a little further off it is clear, at rest and bobbing.
        var tip = arrow.Children[0];
        var (target, beside) = (arrow.Target!.VisibleScreenRect, price.VisibleScreenRect);
        var length = arrow.SelfAndDescendants().OfType<Image>().Last().Size.Y;
        foreach (var (gap, touches) in ((float, bool)[])[(4, true), (TutorialArrow.BobHeight + ControlFaces.TouchGap + 4, false)])
        {
            (tip.Position, tip.Rotation, tip.Scale) = (new Vector2(beside.Max.X + length + gap, target.Center.Y), 90, Vector2.One);
            var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
            Assert.True(problems.Exists(problem => problem.EndsWith("touches " + price, StringComparison.Ordinal)) == touches,
                $"{gap}: {string.Join("\n", problems)}");
        }
    }

    /// <summary>
    /// After a played game's first prestige the step for its first trophy points at the Prestige button again, from over the shelf:
    /// the arrow comes from beside the round buttons at the shrunk size, within the shelf's tray, its tip straight above the star,
    /// rather than at full size in the place of a round button, over the tray's top edge and beside the star.
    /// </summary>
    [Fact]
    public void After_a_prestige_the_prestige_arrow_comes_shrunk_over_the_star_and_leaves_the_round_buttons_whole()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("high", save => save.EventEndSeen());
        game.Tap("IdlePanel/Collect");
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.Follow("OpenPrestige/Open", "PrestigePurchase/Unlock", "PrestigeSection/Prestige", "PrestigeConfirmPanel/Confirm");
        game.WaitFor("PrestigeSuccessful");
        game.Escape();
        game.WaitForArrow("OpenPrestige/Open");
        camera.Watch("prestige-again", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var tip = arrow.Children[0];
        Assert.Equal(0, tip.Rotation);
        // Where the rail's buttons slide aside for it, the arrow comes at its full size in the room they leave.
        var isSlid = game.Find("Hud/Bottom/Rail").Children.Any(slot => slot.X < 0);
        Assert.InRange(tip.Scale.X, TutorialArrow.SmallestSize, (isSlid ? 1 : 0.6f) + 1e-3f);
        var star = game.Find("OpenPrestige/Open").SelfAndDescendants().OfType<Image>()
            .Where(image => image.VisibleScreenRect.Max.Y > arrow.Target!.VisibleScreenRect.Max.Y)
            .MaxBy(image => image.VisibleScreenRect.Width);
        Assert.NotNull(star);
        Assert.InRange(tip.ScreenPosition.X, star.VisibleScreenRect.Min.X, star.VisibleScreenRect.Max.X);
        Assert.DoesNotContain(game.Screen.ViewsOf<GivesWay>(), group => group.Node.Children.Any(group.IsGivingWay));
    }

    /// <summary>
    /// The free boost's card stands above another card in the shop's grid: the arrow at its buy button reaches that button, and lies
    /// over neither the card below nor its neighbour beside.
    /// </summary>
    [Fact]
    public void The_free_boost_arrow_reaches_its_button_and_keeps_off_the_cards_around()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game", save =>
            save.Payload.AllTutorialsSavegameData.BuyConsumableBoostTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.Follow("ShopButton/Open");
        game.WaitForArrow("Factor_2x_600s/Button");
        camera.Watch("free-boost", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var (tip, button) = (arrow.Children[0], arrow.Target!.VisibleScreenRect);
        Assert.True(button.Expand(ControlFaces.RimDepth).Contains(tip.ScreenPosition), $"the tip at {tip.ScreenPosition} is off {button}");
        string[] around = ["Factor_2x_3600s", "Factor_5x_600s"];
        foreach (var card in around.Select(other => game.Find($"ConsumableBoostItems/{other}").VisibleScreenRect))
        {
            Assert.DoesNotContain(ScreenAudit.SweptOutlineOf(arrow), part => part.Intersect(card) is { Width: > 2, Height: > 2 });
        }

        // From below at the button's corner, where it stood before, the arrow lies over the corner of the card below.
        (tip.Position, tip.Rotation, tip.Scale) = (new Vector2(button.Min.X + (button.Width / 10), button.Min.Y - 7), 180, Vector2.One);
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Exists(problem => problem.Contains("lies over the plate", StringComparison.Ordinal)
            && problem.EndsWith(around[0], StringComparison.Ordinal)), string.Join("\n", problems));
    }

    /// <summary>
    /// The calendar's Collect button stands under its grid of days: the arrow at it lies over none of the days, and its tip is at the
    /// middle of the button's edge. From above at the button's corner, where it stood before, it lies over the days above.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 16)]
    [InlineData(Language.German, -1)]
    public void The_calendar_arrow_keeps_off_the_days_and_points_at_the_middle_of_Collect(Language language, int collected)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("new", save =>
        {
            TutorialTour.YoungFactoryAtDailyRewardsStep(save);
            save.Payload.DailyRewardsSavegameData.Day = collected;
        });
        game.Wait(1);
        if (game.Shows("OfferPopup"))
        {
            game.Escape();
        }

        game.Follow("ShopButton/Open");
        game.WaitUntil(() => game.ArrowTargets.Any() && !game.PointsAt("ShopButton/Open"), TimeSpan.FromSeconds(10), "an arrow on");
        game.Tap(game.ArrowTargets.First());
        game.WaitForArrow("DailyRewards/Collect");
        camera.Watch("daily-rewards", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var (tip, button) = (arrow.Children[0], arrow.Target!.VisibleScreenRect);
        Assert.True(button.Expand(ControlFaces.RimDepth).Contains(tip.ScreenPosition), $"the tip at {tip.ScreenPosition} is off {button}");
        Assert.True(MathF.Min(MathF.Abs(tip.ScreenPosition.X - button.Center.X), MathF.Abs(tip.ScreenPosition.Y - button.Center.Y)) < 2,
            $"the tip at {tip.ScreenPosition} is off the middle of {button}'s edges");
        var days = game.Find("DailyRewards/Day1").Parent!.Children.Where(day => day.IsActiveInHierarchy).ToList();
        Assert.Equal(20, days.Count);
        foreach (var face in days.Select(day => day.VisibleScreenRect))
        {
            Assert.DoesNotContain(ScreenAudit.SweptOutlineOf(arrow), part => part.Intersect(face) is { Width: > 2, Height: > 2 });
        }

        (tip.Position, tip.Rotation, tip.Scale) = (new Vector2(button.Min.X + (button.Width / 10), button.Max.Y + 7), 0, Vector2.One);
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Exists(problem => problem.Contains("lies over the plate", StringComparison.Ordinal)
            && problem.EndsWith("Day17", StringComparison.Ordinal)), string.Join("\n", problems));
    }

    /// <summary>
    /// The shop's tabs lie at the bottom edge under the list, whose offers take taps: while the arrow points at the event tab, the shop
    /// tab steps aside into the free corner and the arrow comes from the left between the two, at the tab's middle and off its face.
    /// Once the tab is tapped, the tabs close up. An arrow on the tab's face, where it stood before, is marked.
    /// </summary>
    [Fact]
    public void The_event_tab_arrow_comes_between_the_tabs_off_its_face_and_one_on_the_face_is_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("late-game", save =>
        {
            save.OpenEventFactory().EventTickets(20);
            save.Payload.AllTutorialsSavegameData.EventShopTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Follow("ShopButton/Open");
        game.WaitForArrow("Shop/EventTab");
        camera.Watch("event-tab", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var tip = arrow.Children[0];
        var (tab, shop) = (arrow.Target!.VisibleScreenRect, game.Find("Shop/ShopTab").VisibleScreenRect);
        Assert.Equal(90, tip.Rotation);
        Assert.InRange(tip.ScreenPosition.Y, tab.Min.Y + (tab.Height / 4), tab.Max.Y - (tab.Height / 4));
        Assert.All(ScreenAudit.SweptOutlineOf(arrow), part => Assert.InRange(part.Min.X, shop.Max.X + ControlFaces.TouchGap, tab.Min.X));

        (tip.Position, tip.Scale) = (new Vector2(tab.Min.X + 96, tab.Min.Y + 10), new Vector2(0.45f));
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Contains($"an arrow at {arrow.Target} lies over the face of its own"), string.Join("\n", problems));

        game.Tap("Shop/EventTab");
        game.Wait(0.2);
        Assert.Equal(8, game.Find("Shop/EventTab").VisibleScreenRect.Min.X - game.Find("Shop/ShopTab").VisibleScreenRect.Max.X, 1);
    }

    /// <summary>
    /// On the map the Space Factory's Enter button slides to stay in view as the map is dragged, near the toy castle below it: the
    /// arrow at the button keeps off the other islands' pictures wherever the map lies, and one moved onto the castle is marked.
    /// </summary>
    [Fact]
    public void The_event_islands_arrow_keeps_off_the_other_islands_wherever_the_map_lies_and_one_on_an_island_is_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("automated", save => save.ForgetEvents());
        game.WaitFor("EventFactoryBubble");
        camera.Inspect("bubble");
        game.Tap("EventFactoryBubble/Open");
        camera.Inspect("start", 1);
        game.Tap("EventFactoryStart/Continue");
        camera.Inspect("island");
        var arrow = game.Screen.Arrows().Single();
        var castle = game.Screen.FindShown("ToyFactory/Land").Single().VisibleScreenRect;
        var tip = arrow.Children[0];
        var (place, rotation, scale) = (tip.Position, tip.Rotation, tip.Scale);
        (tip.Position, tip.Rotation, tip.Scale) = (castle.Center, 0, Vector2.One);
        var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
        Assert.True(problems.Exists(problem => problem.EndsWith("lies over the picture of Map/Islands/ToyFactory/MapFactory",
            StringComparison.Ordinal)), string.Join("\n", problems));
        (tip.Position, tip.Rotation, tip.Scale) = (place, rotation, scale);

        MapTour.Sweep(camera, game, "event-start-arrow");
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
    }

    [Fact]
    public void The_recipe_arrow_keeps_off_the_conveyor_and_one_moved_over_a_conveyor_or_the_doorstep_is_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("new", save => save.FinishFirstSteps().Workstations(2, level: 10).Buildings(12).Cash(1e9));
        game.WaitForArrow("Workstation2/Recipe");
        camera.Watch("recipe", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var tip = game.Screen.Arrows().Single().Children[0];
        foreach (var name in (string[])["Workstation1/Production/Conveyor", "Doorstep"])
        {
            var art = game.Screen.FindAll(name).Select(node => node.VisibleScreenRect).First(rect => rect.Overlaps(Viewport.Rect));
            (tip.Position, tip.Rotation, tip.Scale) = (art.Center - new Vector2(0, 40), 0, Vector2.One);
            var problems = ScreenAudit.ProblemsOf(game.Screen).ToList();
            Assert.True(problems.Exists(problem => problem.StartsWith("an arrow at", StringComparison.Ordinal)
                && problem.Contains("lies over the " + name.Split('/')[^1], StringComparison.Ordinal)), string.Join("\n", problems));
        }
    }

    [Fact]
    public void Sales_rise_clear_of_the_shop_window_and_an_arrow_or_a_sale_moved_over_a_window_is_marked()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("mid-game", save =>
            save.Payload.AllTutorialsSavegameData.AdCampaignTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial);
        game.WaitForArrow("AdCampaignButton");
        camera.Watch("sales", 6);
        Assert.Empty(camera.Problems);

        var tip = game.Screen.Arrows().Single().Children[0];
        foreach (var name in (string[])["Market/ShopWindow", "Warehouse/Windows"])
        {
            var window = game.Screen.FindShown(name).Single().VisibleScreenRect;
            (tip.Position, tip.Rotation) = (window.Center - new Vector2(0, 40), 0);
            Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => problem.StartsWith("an arrow at", StringComparison.Ordinal)
                && problem.Contains("lies over the " + name.Split('/')[1], StringComparison.Ordinal));
        }

        for (var waited = 0; waited < 300 && !game.Shows("Market/Sale/Sold"); waited++)
        {
            game.Wait(0.1);
        }

        var sale = game.Screen.FindShown("Market/Sale/Sold").First();
        var glass = game.Find("Market/ShopWindow").VisibleScreenRect;
        sale.Position -= sale.VisibleScreenRect.Center - glass.Center;
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("rises over the ShopWindow", StringComparison.Ordinal));
    }

    /// <summary>
    /// The crew's cards stand close to one another, to the panel's edge and to the headings, whose words are longer in some
    /// languages: the arrow to the first card that can rise comes down to it from above, clear of the heading and of its portrait.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.French)]
    [InlineData(Language.Italian)]
    public void The_upgrade_arrow_comes_to_the_first_card_from_above_clear_of_its_portrait_and_the_heading(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("mid-game", save =>
        {
            foreach (var worker in Enum.GetValues<SuperWorker>().Where(worker => (int)worker > 0))
            {
                save.Worker(worker, level: 0);
            }

            save.Worker(SuperWorker.F0_E_SpeedsterGirl, level: 1, cards: 3).Worker(SuperWorker.F1_C_Toaster, level: 1, cards: 5)
                .Payload.AllTutorialsSavegameData.HasAssignedSuperWorkerTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
        });
        game.Tap("MapButton/Open");
        game.Wait(1);
        game.Tap("OpenSuperWorkerScreen/Open");
        game.WaitForArrow("Open/TutorialParent");
        camera.Watch("upgrade", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        var card = arrow.Target!.VisibleScreenRect;
        var body = arrow.SelfAndDescendants().OfType<Image>().Last().ScreenRect;
        Assert.True(body.Center.Y > card.Max.Y, $"the arrow at {body} does not come from above the card at {card}");
    }

    /// <summary>
    /// The first super worker's arrow points at the seat of the highest floor in view, beside the floor's recipe button, as the factory
    /// is scrolled from floor to floor. It keeps off that button rather than lie over its corner and sparkle. Where every other way to
    /// the seat is taken, as on the first floor under the buildings' level buttons and managers, or on a floor just under the top bar,
    /// the button steps aside for it, fading out and taking no taps, and it comes back once the arrow has moved on.
    /// </summary>
    [Fact]
    public void The_first_super_workers_arrow_keeps_off_the_recipe_button_beside_the_seat_or_has_it_step_aside()
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("new", save =>
        {
            save.FinishTutorials().Workstations(6, level: 10).Managers().Recipes(3);
            save.Worker(SuperWorker.F0_E_SpeedsterGirl, level: 1, cards: 1).Payload.AllTutorialsSavegameData
                .HasAssignedSuperWorkerTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        camera.Watch("seat-first", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        var first = (Button)game.Find("Workstation1/Recipe");
        Assert.Equal("Workstation1/SuperWorkerSeat/SuperWorker", game.Screen.Arrows().Single().Target!.ToString());
        Assert.Equal(0, first.InheritedAlpha);
        Assert.NotEqual(first, game.Screen.ControlAt(first.VisibleScreenRect.Center));

        var pointedAt = new HashSet<string>();
        var top = Camera.Main.GetComponent<CameraMovementView>().Frame!.Covers.Top.Min.Y;
        for (var drag = 0; drag < 10; drag++)
        {
            game.Drag(new Vector2(540, 900), new Vector2(540, 1030));
            camera.Watch($"seat-{drag}", 1);
            var arrow = game.Screen.Arrows().Single();
            pointedAt.Add(arrow.Target!.ToString()!);
            var reach = ScreenAudit.SweptOutlineOf(arrow).Select(part => part.Max.Y).Max();
            Assert.True(reach <= top + 1, $"after drag {drag} the arrow at {arrow.Target} reaches {reach:0}, under the top bar at {top:0}");
        }

        foreach (var floor in (int[])[2, 3, 4])
        {
            Assert.Contains($"Workstation{floor}/SuperWorkerSeat/SuperWorker", pointedAt);
        }

        Assert.Equal(1, first.InheritedAlpha);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
    }

    /// <summary>
    /// Where the first super worker's step first points at a seat once the factory has been dragged down its floors, the floor whose
    /// seat it is shows whole under the top bar, its beam and number with it, and the arrow stands between the bars: a seat in view
    /// under a beam that the bar hides reads as a floor without a number.
    /// </summary>
    [Theory]
    [InlineData(840)]
    [InlineData(860)]
    public void The_first_super_workers_arrow_shows_its_floor_whole_with_its_number(float drag)
    {
        using var camera = new Photographer(Language.Japanese);
        var game = camera.Load("new", save =>
        {
            save.FinishTutorials().Workstations(4, level: 10).Managers().Recipes(3);
            save.Worker(SuperWorker.F0_E_SpeedsterGirl, level: 1, cards: 1).Payload.AllTutorialsSavegameData
                .HasAssignedSuperWorkerTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Wait(1);
        game.Drag(new Vector2(540, 400), new Vector2(540, 400 + drag));
        game.Wait(3);
        camera.Watch("seat-floor", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        Assert.Equal("Workstation2/SuperWorkerSeat/SuperWorker", arrow.Target!.ToString());
        AssertShowsWithItsFloorsNumber(arrow);
    }

    /// <summary>
    /// Where the factory rests with a floor's seat whole under the top bar but the top of its number plate under the bar, as the
    /// player left it before the first free chest, the seat's arrow that comes once the chest is opened brings the plate into view:
    /// the middle of the plate is not its top.
    /// </summary>
    [Theory]
    [InlineData(90)]
    [InlineData(105)]
    public void The_seat_arrow_after_the_first_chest_brings_its_floors_number_out_from_under_the_top_bar(float drag)
    {
        using var camera = new Photographer(Language.English);
        var game = camera.Load("automated", save =>
        {
            var tutorials = save.Workstations(7, 20).Managers().Cash(1e30).Payload.AllTutorialsSavegameData;
            tutorials.ChestClaimedOnceTutorialSavegameData.TutorialState =
                tutorials.HasAssignedSuperWorkerTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Drag(new Vector2(540, 1000), new Vector2(540, 1000 - drag));
        game.Wait(1);
        var top = Camera.Main.GetComponent<CameraMovementView>().Frame!.Covers.Top.Min.Y;
        var seat = game.Find("Workstation5/SuperWorkerSeat").ScreenRect;
        var plate = NumberTopOf(game.Find("Workstation5/SuperWorkerSeat"));
        Assert.True(seat.Max.Y < top && plate > top, $"the seat reaches {seat.Max.Y:0} and its number {plate:0}, the top bar {top:0}");

        game.Follow("ShopButton/Open", "SmallFreeChest/Buy");
        game.Wait(2);
        game.Tap("ChestRewardPanel/Continue");
        game.Escape();
        game.Wait(3);
        camera.Watch("seat-after-chest", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));
        var arrow = game.Screen.Arrows().Single();
        Assert.Equal("Workstation5/SuperWorkerSeat/SuperWorker", arrow.Target!.ToString());
        AssertShowsWithItsFloorsNumber(arrow);
    }

    /// <summary>How high the number plate of the floor that a node stands on reaches: it hangs over the room's top.</summary>
    private static float NumberTopOf(Node node)
    {
        var floor = node.SelfAndAncestors().First(part => part.FindComponent<WorkStationView>() is not null);
        // A floor's room is laid out from its middle.
        return floor.ScreenRect.Center.Y + (FloorUi.RoomHeight / 2) + WorkstationTableView.NumberPlateRise;
    }

    private static void AssertShowsWithItsFloorsNumber(TutorialArrow arrow)
    {
        var plate = NumberTopOf(arrow.Target!);
        var top = Camera.Main.GetComponent<CameraMovementView>().Frame!.Covers.Top.Min.Y;
        Assert.True(plate <= top + 1, $"the number plate of {arrow.Target}'s floor reaches {plate:0}, under the top bar at {top:0}");
        var reach = ScreenAudit.SweptOutlineOf(arrow).Select(part => part.Max.Y).Max();
        Assert.True(reach <= top + 1, $"the arrow at {arrow.Target} reaches {reach:0}, under the top bar at {top:0}");
    }

    /// <summary>
    /// Over the Buy button of the copper imports stands the mark of the iron ore owned, whose word is long in some languages, and
    /// beside it, once super cash has come, the button that buys it for that: the mark moves aside while the arrow points, so that the
    /// arrow comes down over the button's sparkle at a size that reads rather than squeeze in small beside the word, and it stays in
    /// view, whole, where it then stands. The arrow stands in the iron ore's row, as in every language, also where the row's name
    /// takes two lines: the row is not a plate behind the name.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Italian)]
    [InlineData(Language.Spanish)]
    [InlineData(Language.Turkish)]
    public void The_copper_arrow_comes_at_a_size_that_reads_while_the_mark_of_the_import_above_moves_aside(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("new", save =>
        {
            save.Workstations(3, level: 100).Buildings(40).Recipes(3).OneRecipeAFloor().Managers().FinishTutorials();
            var all = save.Cash(1.5e6).SuperCash(200).Payload.AllTutorialsSavegameData;
            all.WarehouseImportsTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
            all.BuyCopperTutorialSavegameData.TutorialState = TutorialState.BeforeTutorial;
        });
        game.Follow("Warehouse/Imports/RecipeCategoryUnlockUi/Open");
        game.WaitForArrow("RecipeCategoryParent/List/Copper/Buy");
        camera.Watch("copper", 2);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var arrow = game.Screen.Arrows().Single();
        Assert.Equal(0, arrow.Children[0].Rotation);
        Assert.True(arrow.Children[0].Scale.X > TutorialArrow.SmallestSize, $"the arrow is drawn at {arrow.Children[0].Scale.X}");
        var owned = LocalizationService.Owned();
        AssertMovedAside(game, arrow, label => label.PlainText == owned);
    }

    /// <summary>
    /// Beside the heading of the trophies stands their count, under the button that the first trophy's arrow comes up to: the count
    /// moves to the heading while the arrow points, rather than leave a gap where a label stood.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Japanese)]
    public void The_count_of_trophies_moves_beside_its_heading_for_the_first_trophys_arrow(Language language)
    {
        using var camera = new Photographer(language);
        var game = camera.Load("mid-game", save =>
            save.Prestiged(400).Payload.AllTutorialsSavegameData.BuyFirstTrophyTutorialSavegameData.TutorialState =
                TutorialState.BeforeTutorial);
        game.Tap("OpenPrestige/Open");
        game.WaitForArrow("PrestigeTrophySection/Research");
        camera.Watch("first-trophy", 1);
        Assert.True(camera.Problems.Count == 0, string.Join("\n", camera.Problems));

        var count = LocalizationService.TrophiesUnlocked(0, 10);
        AssertMovedAside(game, game.Screen.Arrows().Single(), label => label.PlainText == count);
    }

    /// <summary>
    /// Asserts that what makes room for the arrow shows, whole and clear of the arrow, and that the audit marks it once it goes from
    /// view instead, as it once did.
    /// </summary>
    private static void AssertMovedAside(GameDriver game, TutorialArrow arrow, Func<Label, bool> isWords)
    {
        var words = game.Screen.ShownNodes().OfType<Label>().Single(isWords);
        var ink = words.TextScreenRect;
        Assert.Equal(ink, ink.Intersect(words.ScreenClip));
        Assert.DoesNotContain(ScreenAudit.SweptOutlineOf(arrow), part => part.Overlaps(ink));

        var aside = words.SelfAndAncestors().Single(node => node.FindComponent<MakesRoom>() is not null);
        aside.SetActive(false);
        Assert.Contains($"{aside} is gone from view, though it only makes room for an arrow", ScreenAudit.ProblemsOf(game.Screen));
        aside.SetActive(true);
    }
}
