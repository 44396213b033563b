namespace Tarnel.Game.Production.Transporters;

/// <summary>Where one transporter is, and how long its current load step lasts.</summary>
public class TransporterModel : AbstractModel
{
    public const double MinimumLoadTime = 0.4;

    private readonly ReactiveProperty<double> _loadTime;

    public TransporterModel()
    {
        _loadTime = new ReactiveProperty<double>(0).AddTo(Disposer);
        Slot = new ReactiveProperty<int>(0).AddTo(Disposer);
    }

    /// <summary>The slot that it stands at or walks to; 0 is the top of the column.</summary>
    public ReactiveProperty<int> Slot { get; }

    public IReadOnlyReactiveProperty<double> LoadTime => _loadTime;

    public void UpdateLoadTimeForCurrentLevel(double loadAmount, double loadSpeed) =>
        _loadTime.SetValueAndForceNotify(loadAmount > 0 ? Math.Max(MinimumLoadTime, loadAmount / loadSpeed) : 0);
}
