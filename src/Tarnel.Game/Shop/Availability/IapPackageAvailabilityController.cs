using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Shop.Availability;

/// <summary>Keeps a package available while all its conditions hold, and closes its panels when one fails.</summary>
public sealed class IapPackageAvailabilityController : AbstractController
{
    /// <param name="closesOnEveryChange">Whether the panels close whenever a condition changes, also when the package stays on sale.
    /// </param>
    public IapPackageAvailabilityController(
        IapPackageAvailabilityModel model,
        IEnumerable<IObservable<bool>> conditions,
        IReadOnlyList<IVisibleController> panels,
        bool closesOnEveryChange = false) =>
        conditions
            .Prepend(Observable.Return(true))
            .CombineLatest(values => !values.Contains(false))
            .Subscribe(isAvailable =>
            {
                foreach (var panel in isAvailable && !closesOnEveryChange ? [] : panels)
                {
                    panel.Close(CloseSource.UiInteraction);
                }

                model.UpdateIsAvailable(isAvailable);
            })
            .AddTo(Disposer);
}
