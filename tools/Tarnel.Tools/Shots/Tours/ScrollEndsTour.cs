using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// The factory at the top and at the bottom of its scroll, where the player comes to rest: with one floor, three floors and many,
/// with the shelf low and raised, in an event factory, and late in the game.
/// </summary>
public sealed class ScrollEndsTour : ITour
{
    /// <summary>More than any factory's floors take to glide past.</summary>
    private const float Notches = 400;

    public void Walk(Photographer camera)
    {
        foreach (var floors in new[] { 3, 13 })
        {
            Shoot(camera, $"ends-{floors}", camera.Load("automated", save => save.Workstations(floors, level: 10).Managers()));
        }

        Shoot(camera, "ends-event", camera.Load("late-game", save => save.OpenEventFactory().Workstations(8, level: 40).Managers()));
        foreach (var save in new[] { "new", "mid-game", "late-game" })
        {
            Shoot(camera, $"ends-{save}", camera.Load(save));
        }
    }

    private static void Shoot(Photographer camera, string name, GameDriver game)
    {
        camera.Shoot($"{name}-top", afterSeconds: 2);
        game.Wheel(-Notches);
        camera.Shoot($"{name}-bottom", afterSeconds: 6);
        game.Wheel(Notches);
        camera.Shoot($"{name}-top-again", afterSeconds: 6);
    }
}
