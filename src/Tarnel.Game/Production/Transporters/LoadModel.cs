namespace Tarnel.Game.Production.Transporters;

/// <summary>How fast the transporters of one kind load and unload.</summary>
public sealed class LoadModel(ITransporterData data) : TransporterValueModel(data.GetLoadingSpeed)
{
    public IReadOnlyReactiveProperty<double> LoadSpeed => Current;
}
