namespace Tarnel.Tools.Shots.Tours;

/// <summary>The question before the game closes.</summary>
public sealed class QuitTour : ITour
{
    public void Walk(Photographer camera)
    {
        camera.Load("new").Escape();
        camera.Shoot("quit");
    }
}
