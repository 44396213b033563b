namespace Tarnel.Game.Shop.Items.Processors;

/// <summary>Grants one item of a bundle.</summary>
public interface IItemProcessor
{
    void Purchase();
}
