using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance;

/// <summary>Taps as a forgiving player does: scrolls to a control, pauses after the tap, and shrugs if it is not to be had.</summary>
public sealed class Hands(GameDriver game)
{
    private const double Moment = 0.2;
    private const int MostPanels = 20;

    /// <summary>What has to be acknowledged rather than closed.</summary>
    private static readonly string[] Announcements = ["IdlePanel", "ChestRewardPanel", "EventFactoryEnd", "EventFactoryStart"];

    public GameDriver Game => game;

    /// <summary>Is told of each control that an arrow points at, before the player follows it.</summary>
    public Action<Node>? Pointed { get; set; }

    public bool IsOnFloor =>
        game.Resolve<ISceneManagementService>().CurrentScene == Scenes.Game && game.Built.CameraMovement.Model.CanScroll.Value;

    /// <summary>Taps the controls in turn, and stops at the first that is missing, covered or disabled.</summary>
    public bool Tap(params IEnumerable<string> names) => names.All(name => Reach(name) is { } node && Tap(node));

    public bool Tap(Node node)
    {
        game.Tap(node);
        game.Wait(Moment);
        return true;
    }

    /// <summary>Taps one control again and again without a pause, for as long as it works.</summary>
    public void Drum(string name, int times)
    {
        if (times > 0 && Reach(name) is { } node)
        {
            for (var tap = 0; tap < times && game.Screen.CanTap(node); tap++)
            {
                game.Tap(node);
            }
        }
    }

    /// <summary>Starts from the factory floor, taps the controls in turn, and returns to the floor.</summary>
    public bool Errand(params IEnumerable<string> names)
    {
        BackToFloor();
        var isDone = Tap(names);
        BackToFloor();
        return isDone;
    }

    /// <summary>Goes from the factory floor to the map, the skill tree or the prestige screen.</summary>
    public bool Leave(string button)
    {
        BackToFloor();
        if (!Tap(button))
        {
            return false;
        }

        game.Wait(0.7);
        while (Acknowledge())
        {
            game.Wait(0.7);
        }

        return true;
    }

    public void BackToFloor()
    {
        for (var tries = 0; !IsOnFloor; tries++)
        {
            if (tries == MostPanels)
            {
                throw game.Screen.Missing("The way back to the factory");
            }

            if (!Acknowledge())
            {
                game.Escape();
                game.Wait(Moment * (1 + tries));
            }
        }
    }

    private bool Acknowledge() =>
        game.Stage.Scenes.ActiveNodes().OfType<Button>().Where(IsAcknowledgement).FirstOrDefault(game.Screen.CanTap) is { } button
        && Tap(button);

    private static bool IsAcknowledgement(Button button) => button.Name is "Collect" or "Continue"
        && button.SelfAndAncestors().Any(node => Announcements.Contains(node.Name));

    private Node? Reach(string name)
    {
        var matches = game.Screen.FindAll(name).ToList();
        return matches.Find(game.Screen.CanTap) ?? matches.Take(1).FirstOrDefault(node =>
            node is not Button { Interactable: false } && game.TryScrollTo(node) && game.Screen.CanTap(node));
    }
}
