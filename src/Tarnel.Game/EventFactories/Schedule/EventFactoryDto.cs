namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>What the backend, or a cheat, says about one event.</summary>
public sealed record EventFactoryDto(int Id, EventTheme Theme, bool IsActive, DateTime StartTime, DateTime EndTime, bool CheatFlag = false)
{
    public override string ToString() => $"Id: {Id}, Theme: {Theme}, IsActive: {IsActive}, StartTime: {StartTime:u}, EndTime: {EndTime:u}";
}
