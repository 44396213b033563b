namespace Tarnel.Game.Presentation.Cameras;

/// <summary>Sends the camera to the yard when the recipe layout assistant first appears there.</summary>
public sealed class RecipeLayoutAssistantSkillCameraController : AbstractController
{
    public RecipeLayoutAssistantSkillCameraController(CameraMovementController camera, IReadOnlyReactiveProperty<int> skillLevel)
    {
        // An assistant that was already there when the factory was built has been seen.
        if (skillLevel.Value < 1)
        {
            skillLevel.Skip(1).Where(level => level == 1).Subscribe(_ => camera.ScrollToTop()).AddTo(Disposer);
        }
    }
}
