namespace Tarnel.Game.Presentation.Confirmation;

/// <summary>Carries a confirmed purchase out.</summary>
public interface IConfirmableController
{
    void ConfirmAction();
}
