namespace Tarnel.Game.Presentation.Cameras;

/// <summary>Sends the camera to the yard when the recipe layout assistant first appears there.</summary>
public sealed class RecipeLayoutAssistantSkillCameraController : AbstractController
{
    public RecipeLayoutAssistantSkillCameraController(CameraMovementController camera, IReadOnlyReactiveProperty<int> skillLevel) =>
        skillLevel.Pairwise().Where(level => level is (0, 1)).Subscribe(_ => camera.ScrollToTop()).AddTo(Disposer);
}
