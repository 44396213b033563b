namespace Tarnel.Game.Presentation.Panels;

/// <summary>Something that the player can open and close.</summary>
public interface IVisibleController
{
    void Open();

    void Close(CloseSource source);
}
