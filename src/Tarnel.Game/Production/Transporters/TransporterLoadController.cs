using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Times the load steps of one transporter; its kinds say what each step moves.</summary>
public abstract class TransporterLoadController : AbstractController
{
    private readonly TransporterModel _model;
    private readonly TransporterValues _values;
    private readonly SlotsController _slots;
    private readonly DelayTimer _timer;

    protected TransporterLoadController(TransporterModel model, TransporterValues values, SlotsController slots)
    {
        _model = model;
        _values = values;
        _slots = slots;
        _timer = new DelayTimer().AddTo(Disposer);
    }

    /// <summary>The goods or the cash on board.</summary>
    public abstract double Carried { get; }

    public bool IsAtFullCapacity => _values.Capacity.IsFull(Carried);

    protected double FreeSpace => _values.Capacity.GetFreeSpace(Carried);

    protected Workstation CurrentWorkstation => _slots.GetWorkstation(_model.Slot.Value);

    /// <summary>Waits as long as moving <paramref name="amount"/> takes, then moves it and reports back.</summary>
    protected void StartStep(double amount, Action transfer, Action onDone)
    {
        _model.UpdateLoadTimeForCurrentLevel(amount, _values.Load.LoadSpeed.Value);
        _timer.Start(Seconds.ToSpan(_model.LoadTime.Value), transfer, next: onDone);
    }
}
