namespace Tarnel.Game.Framework.Clocks;

/// <summary>The local time that the wall clocks show.</summary>
public sealed class ClockModel : AbstractModel
{
    private readonly ReactiveProperty<DateTime> _currentTime = new();

    public IReadOnlyReactiveProperty<DateTime> CurrentTime => _currentTime;

    public void UpdateCurrentTime(DateTime currentTime) => _currentTime.Value = currentTime;
}
