namespace Tarnel.Game.Guidance.TimeReductions;

/// <summary>A wait whose rest can be bought with super cash.</summary>
public interface ITimeSkippableController
{
    void TriggerSkipConfirmation();
}
