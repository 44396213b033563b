namespace Tarnel.Game.Shop.Availability;

/// <summary>Whether a package is on sale now. Its bubble, its card and its pop-up follow it.</summary>
public sealed class IapPackageAvailabilityModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isAvailable = new(false);

    public IReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    public void UpdateIsAvailable(bool isAvailable) => _isAvailable.Value = isAvailable;
}
