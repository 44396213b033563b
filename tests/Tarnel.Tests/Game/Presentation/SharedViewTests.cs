/*
 * Covers the views that many screens share: the purchase dialog, the HUD with its bubbles and back
 * key, the background behind panels, and buttons that tell a tap from a hold. The tests build
 * these through their factories, act through taps, keys and queued pointer input, and then read
 * visibility, texts and counters. The test class itself serves as the model and controller of a
 * purchase, and the nested Purchase is a rival one for the same dialog.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Clicking.Init;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Confirmation.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;

namespace Tarnel.Tests.Game.Presentation;

public sealed class SharedViewTests : EmptySceneTest, IConfirmableModel, IConfirmableController
{
    private readonly ReactiveProperty<bool> _canAfford = new(false);
    private int _purchases;

    /// <summary>
    /// A fractional cost shows the rounding on the button: 12.6 must end in 13.
    /// </summary>
    public double ConfirmCost => 12.6;

    public string ConfirmName => "A shiny gear";

    public ConfirmPicture ConfirmPicture { get; } = new("icons/gear");

    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    /// <summary>
    /// Only counts, so a purchase made twice or at the wrong time shows up in the number.
    /// </summary>
    void IConfirmableController.ConfirmAction() => _purchases++;

    [Fact]
    public void A_purchase_is_made_once_and_only_when_it_is_affordable_and_confirmed()
    {
        var confirmation = Get<ConfirmationFactory>().CreateConfirmation();
        var (afterYes, afterNo) = (Get<PanelFactory>().CreatePanel(), Get<PanelFactory>().CreatePanel());
        confirmation.TriggerConfirmable(this, this, afterYes, afterNo);
        Assert.EndsWith("13", Game.TextOf("ConfirmPurchase/Buy"), StringComparison.Ordinal);
        var pictures = Game.Find("ConfirmPurchase").SelfAndDescendants().OfType<Image>().Select(image => image.Sprite);
        Assert.Contains(ConfirmPicture.Sprite, pictures);
        Assert.False(Game.CanTap("ConfirmPurchase/Buy"));
        // This tap lands outside the buy button and backs out, which opens the panel given for a
        // refusal and buys nothing.
        Game.Tap(540, 300);
        Assert.Equal((0, false, true), (_purchases, afterYes.IsVisible, afterNo.IsVisible));

        // No panel is given for a refusal this time, as that argument is optional.
        confirmation.TriggerConfirmable(this, this, afterYes);
        _canAfford.Value = true;
        Game.Tap("ConfirmPurchase/Buy");
        Assert.Equal((1, true, false), (_purchases, afterYes.IsVisible, Game.Shows("ConfirmPurchase")));
    }

    [Fact]
    public void A_second_request_takes_the_open_dialog_over_and_its_name_follows_the_language()
    {
        var confirmation = Get<ConfirmationFactory>().CreateConfirmation();
        // With no request pending, both answers throw instead of doing nothing, each with a
        // message of its own.
        Assert.Equal("No Confirmable to confirm.", Assert.Throws<InvalidOperationException>(confirmation.Confirm).Message);
        Assert.Equal("No Confirmable to back out from.", Assert.Throws<InvalidOperationException>(confirmation.BackOut).Message);

        var second = new Purchase();
        confirmation.TriggerConfirmable(this, this);
        confirmation.TriggerConfirmable(second, second);
        // A local function rather than a stored list, so that each check reads the labels as they
        // are at that moment.
        IEnumerable<string> Texts() => Game.Find("ConfirmPurchase").SelfAndDescendants().OfType<Label>().Select(label => label.Text);
        Game.Wait(1);
        Assert.Contains("A gear in English", Texts());
        LocalizationService.SetLanguage(Language.German);
        Game.Step();
        Assert.Contains("A gear in German", Texts());

        // The first request is affordable now, yet the button must stay shut, because the dialog
        // listens to the second one only. The values are then swapped to show the opposite: the
        // second alone opens the button and gets the purchase.
        _canAfford.Value = true;
        Game.Step();
        Assert.False(Game.CanTap("ConfirmPurchase/Buy"));
        second.CanAfford.Value = true;
        _canAfford.Value = false;
        Game.Step();
        Game.Tap("ConfirmPurchase/Buy");
        Assert.Equal((0, 1, false), (_purchases, second.Purchases, Game.Shows("ConfirmPurchase")));
    }

    [Fact]
    public void Bubbles_stand_in_the_order_of_their_table_and_hide_under_a_panel()
    {
        var hud = Get<HudFactory>();
        var types = EnumHelper<BubbleType>.Iterator;
        hud.SetupBubbleSystemView();
        var holders = types.ToDictionary(type => type, type => hud.CreateBubble(type, Observable.Return(true), () => { }));
        // On the shelf they stand in stacks of two, read from the left, each from the top.
        Assert.Equal(
            types.OrderByDescending(Get<IBubblesSortingData>().GetSortingIndex),
            types.OrderBy(type => MathF.Round(holders[type].ScreenRect.Center.X))
                .ThenByDescending(type => holders[type].ScreenRect.Center.Y));
        Get<PanelFactory>().CreatePanel().Open();
        Assert.False(Game.Shows("HudBubble"));
    }

    [Fact]
    public void The_back_key_leaves_a_scene_only_when_it_finds_nothing_to_close()
    {
        var panel = Get<PanelFactory>().CreatePanel();
        var departures = 0;
        Get<HudFactory>().CreateHudViewWithSceneCloseView(HudType.Orange, HudVisibility.Top, () => departures++);
        panel.Open();
        // The first press is used up by the open panel and must not reach the scene's own handler;
        // only the second one counts as a departure.
        Game.Escape();
        Assert.Equal((false, 0), (panel.IsVisible, departures));
        Game.Escape();
        Assert.Equal(1, departures);
    }

    [Fact]
    public void The_cross_of_the_panels_shows_for_a_pop_up_that_asks_for_it_and_closes_the_top_one()
    {
        Get<PanelBackgroundFactory>().CreatePanelBackground();
        var panels = Get<PanelFactory>();
        // The plain panel is opened first and stays beneath the pop-up, which shows that the cross
        // belongs to the top panel and goes away with it.
        var (plain, popup) = (panels.CreatePanel(), panels.CreatePanel(useCloseButton: true, useDarkFader: true));
        Assert.False(Game.Shows("PanelBackground"));

        plain.Open();
        Assert.Equal((true, false), (Game.Shows("PanelBackground/Fader"), Game.Shows("PanelBackground/Close")));
        popup.Open();
        Assert.True(Game.CanTap("PanelBackground/Close"));

        Game.Tap("PanelBackground/Close");
        // The open panel count falls from 2 to 1, so the tap closed one panel and did not reach
        // through to the other.
        Assert.Equal((true, false, 1), (plain.IsVisible, popup.IsVisible, Get<PanelSystemModel>().OpenPanelCount.Value));
        Game.Tap("PanelBackground/Fader");
        Assert.Equal((false, false), (plain.IsVisible, Game.Shows("PanelBackground")));
    }

    /// <summary>
    /// The scene's fader, and the shade that stands in for it over a panel that fills the screen: both dim in black as deep as the
    /// panel opened last asks, and a touch closes that panel as the finger goes down, with the click.
    /// </summary>
    [Theory]
    [InlineData(false, "PanelBackground/Fader")]
    [InlineData(true, "Screen/PanelShade")]
    public void What_dims_the_view_behind_the_panel_opened_last_is_black_as_deep_as_it_asks(bool overScreen, string dim)
    {
        Get<PanelBackgroundFactory>().CreatePanelBackground();
        var panels = Get<PanelFactory>();
        if (overScreen)
        {
            var screen = panels.CreatePanel();
            // The shade needs a node that fills the screen to hang on; the name given here is the
            // first part of the path searched for later.
            var root = Game.Stage.Scenes.Active.Root.Add(new Node().Named("Screen").Fill().On(Layers.Panel));
            Get<PanelHelperFactory>().SetupShade(root, screen);
            screen.Open();
        }

        var (light, dark) = (panels.CreatePanel(), panels.CreatePanel(useDarkFader: true));
        dark.Open();
        // The box is fetched once and kept, so the second check proves that the same veil changes
        // from 136 to 96 when the lighter panel opens on top.
        var veil = Game.Find(dim).Children.OfType<Box>().Single();
        Assert.Equal((Color.Black, 136 / 255f), (veil.Color, veil.Alpha));
        light.Open();
        Assert.Equal((Color.Black, 96 / 255f), (veil.Color, veil.Alpha));

        var sounds = new List<AudioName>();
        // Listening starts after both panels are open, so the list holds only the sound that the
        // touch makes.
        Game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => sounds.Add(sound.Audio));
        Game.Stage.Input.Enqueue(new PointerMove(Game.Find(dim).ScreenRect.Center));
        Game.Stage.Input.Enqueue(new PointerPress(IsDown: true));
        Game.Step();
        Assert.Equal((false, true), (light.IsVisible, dark.IsVisible));
        Assert.Equal([AudioName.UIInteract], sounds);
        // Letting go must not count as a second touch, which would close the dark panel that has
        // just come to the top.
        Game.Stage.Input.Enqueue(new PointerPress(IsDown: false));
        Game.Step(2);
        Assert.True(dark.IsVisible);
    }

    [Fact]
    public void A_hold_shows_only_the_tooltip_a_drag_nothing_and_a_tap_the_panel()
    {
        var (panel, tooltip) = (Get<PanelFactory>().CreatePanel(), Get<VisibleFactory>().CreateVisibleMcBundle().Controller);
        var tooltips = 0;
        // Openings are counted because the tooltip is hidden again by the time of the check, so
        // its visibility alone could not show that it ever opened.
        tooltip.OnOpen.Subscribe(_ => tooltips++);
        var button = Game.Stage.Scenes.Active.Root.Add(new Button().Fill().On(Layers.Screen));
        Get<ForceTouchFactory>().SetupForceTouchView(button, panel, tooltip);
        Game.Hold(Viewport.Rect.Center, TimeSpan.FromSeconds(0.5));
        // The finger travels 200 up, which makes this a drag: the count stays at 1 and the panel
        // stays shut.
        Game.Drag(new Vector2(540, 900), new Vector2(540, 1100));
        Game.Wait(0.5);
        Assert.Equal((1, false, false), (tooltips, tooltip.IsVisible, panel.IsVisible));
        Game.Tap(button);
        Game.Wait(0.5);
        Assert.Equal((1, true), (tooltips, panel.IsVisible));
    }

    private sealed class Purchase : IConfirmableModel, IConfirmableController
    {
        public int Purchases { get; private set; }

        public double ConfirmCost => 3;

        /// <summary>
        /// Built anew on each read, so the dialog shows the new language only if it reads the name
        /// again after the change.
        /// </summary>
        public string ConfirmName => $"A gear in {LocalizationService.AppLanguage.Value}";

        public ConfirmPicture ConfirmPicture { get; } = new("icons/gear");

        public ReactiveProperty<bool> CanAfford { get; } = new(false);

        /// <summary>
        /// The dialog sees a read-only value, while the test can set it through the public property
        /// of the same name.
        /// </summary>
        IReadOnlyReactiveProperty<bool> IConfirmableModel.CanAfford => CanAfford;

        public void ConfirmAction() => Purchases++;
    }
}
