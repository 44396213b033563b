namespace Tarnel.Game.Presentation.Confirmation;

/// <summary>A super-cash purchase that waits for the player's yes.</summary>
public interface IConfirmableModel
{
    double ConfirmCost { get; }

    /// <summary>In the current language.</summary>
    string ConfirmName { get; }

    IReadOnlyReactiveProperty<bool> CanAfford { get; }
}
