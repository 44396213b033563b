/*
 * Taps the targets of tutorial arrows one after another until no fresh arrow points anywhere. Each
 * target is remembered with its time, which keeps a stubborn arrow from holding the player in the
 * loop.
 */
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Balance.Habits;

/// <summary>Taps what the tutorials point at. An arrow that is still there afterwards is left alone for a while.</summary>
public sealed class FollowArrows(Hands hands) : IHabit
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Dictionary<string, DateTimeOffset> _followed = [];

    private GameDriver Game => hands.Game;

    public void Practise()
    {
        while (NextTarget() is { } target)
        {
            // Recorded before the tap, so that NextTarget passes over this path for the next two
            // minutes.
            _followed[target.Path] = Game.Now;
            hands.Pointed?.Invoke(target);
            Game.Tap(target.ScreenRect.Center);
            Game.Wait(0.8);
            hands.Tap("ConfirmPurchase/Buy");
            if (Game.Shows("ChestRewardPanel"))
            {
                Game.Wait(3);
                hands.Tap("ChestRewardPanel/Continue");
            }
        }
    }

    private Node? NextTarget()
    {
        var arrows = Game.Stage.Scenes.ActiveNodes().OfType<TutorialArrow>().Where(arrow => IsNew(arrow.Target!)).ToList();
        // When no arrow points and a fresh one has its target in the world, scrolls there and
        // steps the game once, so that the arrow can point.
        if (!arrows.Any(arrow => arrow.IsPointing) && hands.IsOnFloor && arrows.Find(arrow => !arrow.Target!.IsOnScreenLayer) is { } below)
        {
            Game.TryScrollTo(below.Target!);
            Game.Step();
        }

        return arrows.FindLast(arrow => arrow.IsPointing)?.Target;
    }

    private bool IsNew(Node target) => !_followed.TryGetValue(target.Path, out var time) || Game.Now - time > Patience;
}
