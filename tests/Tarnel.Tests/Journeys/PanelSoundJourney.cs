/*
 * Loads a save in one of three states, walks through a panel's openers and checks which sounds the
 * final tap raises. The taps before the last only lead there, so the audio events are subscribed
 * to after them and just before the last one. The test then requires both the expected screen and
 * exactly the expected sounds.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Journeys;

public sealed class PanelSoundJourney
{
    /// <summary>
    /// The frame's openers sound as a panel opening; a button inside a panel that leads on to another (the coupon entry, the salvage
    /// offer, the prestige button's question) and the event timer's badges button open theirs quietly.
    /// </summary>
    [Theory]
    [InlineData("plain", "SettingsButton/Open", "SettingsPanel", "PanelOpen")]
    [InlineData("plain", "SettingsButton/Open SettingsPanel/Coupon", "CouponRedeem", "")]
    [InlineData("prestiged", "OpenPrestige/Open", "PrestigeSection", "PanelOpen")]
    [InlineData("prestiged", "OpenPrestige/Open MarketCapacity/Upgrade TrophySalvage/Salvage", "SalvageConfirmPanel", "")]
    [InlineData("prestiged", "OpenPrestige/Open PrestigeSection/Info", "PrestigeInfo", "PanelOpen")]
    [InlineData("prestiged", "OpenPrestige/Open PrestigeSection/Prestige", "PrestigeConfirmPanel", "")]
    [InlineData("event", "EventFactoryHudTimer/Badges", "CurrentEventFactoryBadges", "")]
    public void Openers_sound_as_their_screens_give_it(string save, string taps, string opened, string sounds)
    {
        using var game = TestGame.Load("automated", editor =>
        {
            // "plain" matches no case and leaves the loaded save unedited.
            switch (save)
            {
                case "prestiged":
                    // The net worth is set to the least a prestige needs, as
                    // PrestigeSection/Prestige cannot be pressed below it.
                    editor.Prestiged(0).SuperCash(5000).Trophy(Trophy.MarketCapacity, level: 3)
                        .Networth(GameTables.Shared.PrestigeParams.ValueOf("MinimumNetWorth"));
                    break;
                case "event":
                    editor.OpenEventFactory().Workstations(5, 25);
                    break;
            }
        });
        game.Wait(1);
        var steps = taps.Split(' ');
        foreach (var step in steps)
        {
            game.ScrollTo(step);
            // Steps are compared by text, so an earlier step equal to the last would be skipped
            // too.
            if (step != steps[^1])
            {
                game.Tap(step);
                game.Wait(0.5);
            }
        }

        var heard = new List<AudioName>();
        // Subscribed any sooner, the list would also hold the PanelOpen of SettingsButton/Open in
        // the coupon row.
        using var listening = game.Resolve<IEventBus>().Receive<PlayAudioEvent>().Subscribe(sound => heard.Add(sound.Audio));
        game.Tap(steps[^1]);
        game.Wait(0.5);
        Assert.True(game.Shows(opened));
        // Joined in order of arrival, so a repeated or additional sound fails as well.
        Assert.Equal(sounds, string.Join(' ', heard));
    }
}
