namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Decides when a sales modifier is in effect.</summary>
public abstract class AbstractSalesModifierController : AbstractController
{
    public abstract void Activate();

    public abstract double AdditionalModifiers();
}
