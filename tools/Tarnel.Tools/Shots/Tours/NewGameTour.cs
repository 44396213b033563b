namespace Tarnel.Tools.Shots.Tours;

/// <summary>What a new player sees first.</summary>
public sealed class NewGameTour : ITour
{
    public void Walk(Photographer camera)
    {
        camera.Load("new");
        camera.Shoot("new-game");
    }
}
