using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Recipes.Categories.Views;

/// <summary>
/// One import on the warehouse's board: an empty place, a glowing promise, or the material itself. The promise shows the material's
/// own picture on a glowing halo of its shape, so that a plain shape (a plate, a block) still reads as what it is. The pictures are the
/// resource icons, which already draw each factory's own materials: a factory's look holds none of its own for the imports.
/// </summary>
public sealed class ImportPictureView : AbstractView
{
    private Image _outline = null!;
    private Image _resource = null!;
    private Node _affordable = null!;
    private Image _promise = null!;
    private Image _picture = null!;

    public RecipeCategoryUnlockModel Model { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public static ImportPictureView Template() => Ui.Piece<ImportPictureView>(view => new Node(
            Ui.Icon(out view._outline, 48).Set(image => (image.Sprite, image.Effect) = ("yard/import-outline", SpriteEffect.Silhouette))
                .Tinted(Palette.Wood.Light),
            Ui.Icon(out view._resource, 52),
            new Node(
                    Ui.Icon("ui/glow", 96).Tinted(Palette.Brass.Base),
                    Ui.Icon(out view._promise, 60).Shining(),
                    Ui.Icon(out view._picture, 46))
                .With(Motion.Pulse()).As(out view._affordable))
        .Sized(56, 52));

    protected override void Setup()
    {
        Node.Name = Model.ResourceCategory.ToString();
        Icons.SubscribeToResource(_resource, Model.ResourceCategory);
        Icons.SetResourceShapeOnImage(_promise, Model.ResourceCategory, Palette.Ember.Base);
        Icons.SubscribeToResource(_picture, Model.ResourceCategory);
        Model.CanInteract.Merge(Model.IsPurchased).Subscribe(_ =>
        {
            var (isOwned, canBuy) = (Model.IsPurchased.Value, Model.CanInteract.Value);
            _resource.SetActive(isOwned);
            _affordable.SetActive(!isOwned && canBuy);
            _outline.SetActive(!isOwned && !canBuy);
        }).AddTo(Disposer);
    }
}
