namespace Tarnel.Game.Shop.Ads;

/// <summary>A feature that pays for a watched video.</summary>
public interface IVideoController
{
    void ShowVideo();
}
