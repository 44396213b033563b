using Tarnel.Game.Backend.Avatars;
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Backend.Persons.Views;

/// <summary>A person's picture in a frame. It shows a stranger until the picture has come, or if it never does.</summary>
public sealed class AvatarFrame : Node
{
    private static readonly Sprite Stranger = "avatars/unknown";

    private readonly Image _picture;

    public AvatarFrame(float size, Sprite? picture = null)
    {
        _picture = new Image(picture ?? Stranger).Fill();
        var radius = size / 4;
        this.Sized(size).Holding(
            new Node(_picture).Fill().Margined(2).Clipped(radius),
            new Node().Fill().Backed(new Flat(Color.Clear, radius, Palette.Ink, 5)));
    }

    public IDisposable Show(IObservable<string> urls, IPlayerAvatarService avatars) => urls
        .Select(url => avatars.GetAvatarSprite(url).IgnoreFailure().StartWith(Stranger))
        .Switch()
        .Subscribe(sprite => _picture.Sprite = sprite);
}
