using Tarnel.Game.Presentation.ResourceIcons;

namespace Tarnel.Game.Production.Storages.Views;

/// <summary>Shows the first resource that lies in a storage.</summary>
public class StorageView : AbstractView
{
    public StorageModel StorageModel { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    protected List<Image> Images { get; } = [];

    public static StorageView Template() => Ui.Piece<StorageView>(view => new Node(view.AddImage(52)));

    protected override void Setup()
    {
        StorageModel.OnAmountChanged.LastPerFrame().Subscribe(_ => UpdateDisplay()).AddTo(Disposer);

        // Drawn at once, not at the first change: goods kept from the last session would stand there unseen until then.
        UpdateDisplay();
    }

    protected virtual void UpdateDisplay()
    {
        var first = StorageModel.ResourceAmounts.FirstOrDefault(entry => entry.Amount.Value > 0);
        foreach (var image in Images)
        {
            image.SetActive(first is not null);
            if (first is not null)
            {
                Icons.SubscribeToResource(image, first.Resource);
            }
        }
    }

    protected Image AddImage(float size)
    {
        Images.Add(new Image().Sized(size));
        return Images[^1];
    }
}
