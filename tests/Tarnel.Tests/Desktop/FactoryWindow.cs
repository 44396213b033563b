using System.Diagnostics;
using SkiaSharp;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tests.Desktop;

/// <summary>
/// The factory of a prepared save, played in the game's window. The same save on the windowless host, played a step ahead, says
/// where the buttons are and draws what the window must show next; each step waits until the window shows it, however long a busy
/// machine takes, so that only a game that never answers makes a test wait its patience out.
/// </summary>
public sealed class FactoryWindow(VirtualDesktop desktop, TestGame twin)
{
    /// <summary>Where a click closes an offer that today's date may bring up, and does nothing otherwise.</summary>
    private static readonly Vector2 Sky = new(8, 1750);

    /// <summary>
    /// How long the first tap on the level waits for the panel before the level is tapped again, in case an offer that came up later
    /// hid it. Each tap after it waits twice as long as the one before, so that a machine too slow to answer in time gets the time.
    /// </summary>
    private static readonly TimeSpan OfferPatience = TimeSpan.FromSeconds(15);

    /// <summary>How long the taps go on in all: only a game that never answers them takes this long.</summary>
    private static readonly TimeSpan LevelPatience = TimeSpan.FromMinutes(5);

    private Vector2 Level => twin.Screen.PointOn("Market/Level");

    /// <summary>
    /// Opens the market's level-up panel with a tap, after a click on the sky, and waits until the panel has sprung up and its button
    /// stands where it takes a press. An offer that comes up later than the click hides the panel: then both are done again.
    /// </summary>
    public void OpenLevelUp()
    {
        using var factory = desktop.Draw(twin.Stage);
        var level = Level;
        twin.Tap(level);
        twin.Wait(1);
        using var panel = desktop.Draw(twin.Stage);
        var upgrade = twin.Find("LevelUpPanel/Upgrade").ScreenRect;
        var start = Stopwatch.GetTimestamp();
        for (var patience = OfferPatience; Stopwatch.GetElapsedTime(start) < LevelPatience; patience *= 2)
        {
            desktop.Click(Sky);
            desktop.Tap(level);
            if (desktop.AwaitPicture(panel, factory, upgrade, patience))
            {
                return;
            }
        }

        throw new InvalidOperationException(
            $"The window did not show the level-up panel in {LevelPatience.TotalMinutes:0} minutes of taps on the level.");
    }

    /// <summary>Taps the level-up panel's button, as quickly as a touchpad does, and waits until its title shows the next level.</summary>
    public void Upgrade()
    {
        var title = twin.Find("LevelUpPanel/Title").ScreenRect;
        var upgrade = twin.Screen.PointOn("LevelUpPanel/Upgrade");
        using var before = desktop.Draw(twin.Stage);
        twin.Tap(upgrade);
        twin.Wait(1);
        using var after = desktop.Draw(twin.Stage);
        desktop.Tap(upgrade);
        desktop.AwaitPicture("the next level on the level-up panel after a tap on its button", after, before, title);
    }

    /// <summary>Closes the open panel with the escape key and waits until the window shows the factory.</summary>
    public void ClosePanel() => Step("the factory after the escape key", () => twin.Escape(), () => desktop.Do("key Escape"));

    /// <summary>Flips the given switches of the settings panel and closes it, waiting for the window to show each step.</summary>
    public void Toggle(params string[] switches)
    {
        var open = twin.Screen.PointOn("SettingsButton/Open");
        Step("the settings panel", () => twin.Tap(open), () => desktop.Click(open));
        foreach (var name in switches)
        {
            var (point, area) = (twin.Screen.PointOn($"SettingsPanel/{name}"), twin.Find($"SettingsPanel/{name}").ScreenRect);
            Step($"the switch {name} flipped", () => twin.Tap(point), () => desktop.Click(point), area);
        }

        ClosePanel();
    }

    private void Step(string name, Action onTwin, Action inWindow, Rect? area = null)
    {
        using var before = desktop.Draw(twin.Stage);
        onTwin();
        twin.Wait(1);
        using var after = desktop.Draw(twin.Stage);
        inWindow();
        desktop.AwaitPicture(name, after, before, area);
    }
}
