namespace Tarnel.Game.Presentation.Confirmation;

/// <summary>A super-cash purchase that waits for the player's yes.</summary>
public interface IConfirmableModel
{
    double ConfirmCost { get; }

    /// <summary>In the current language.</summary>
    string ConfirmName { get; }

    /// <summary>The thing bought, as the dialog shows it.</summary>
    ConfirmPicture ConfirmPicture { get; }

    IReadOnlyReactiveProperty<bool> CanAfford { get; }
}
