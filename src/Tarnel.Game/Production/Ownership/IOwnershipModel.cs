namespace Tarnel.Game.Production.Ownership;

/// <summary>Something that a purchase can mark as owned.</summary>
public interface IOwnershipModel
{
    void SetIsPurchased(bool isPurchased);
}
