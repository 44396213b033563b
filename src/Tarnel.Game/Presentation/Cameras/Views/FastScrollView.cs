using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Cameras.Views;

/// <summary>Two buttons that glide the camera to the yard and to the last workstation.</summary>
public sealed class FastScrollView : AbstractView
{
    private SkinButton _up = null!;
    private SkinButton _down = null!;
    private Node _pair = null!;

    public IEventBus EventBus { get; set; } = null!;

    public McBundle<CameraMovementModel, CameraMovementController> Movement { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public IObservable<bool> IsLongFactory { get; set; } = null!;

    /// <summary>
    /// How far the pair's buttons keep from its sides: as far as a round button keeps from the sides of any stack of the rail.
    /// </summary>
    private const float Air = (Ui.RimCaptionWidth - Ui.RoundButtonSize) / 2;

    /// <summary>
    /// With both buttons the pair takes two places of the rail, each button in the middle of its own, so that the two stand as far
    /// apart as the buttons of any two stacks of the rail and the rail's spacing stays even. Alone, a button takes one place. The up
    /// button comes and goes as the factory scrolls, so the line of bubbles beside the rail gives up or takes back the room of one
    /// bubble.
    /// </summary>
    private const float PairWidth = (2 * Ui.RimCaptionWidth) + HudView.ShelfGap;

    // The pair is as wide as the buttons that show, so that a hidden one leaves no gap on the rail. The rail stands against the right
    // edge, so the down button keeps its place while the up button comes and goes.
    public static FastScrollView Template() => Ui.Piece<FastScrollView>(view => new Node(
            Ui.RoundButton(out view._up, Skin.Open, "icons/fast-up").Anchored(Anchors.Left, Air),
            Ui.RoundButton(out view._down, Skin.Open, "icons/fast-down").Anchored(Anchors.Right, -Air))
        .Sized(PairWidth, Ui.RoundButtonSize).As(out view._pair));

    protected override void Setup()
    {
        // With neither button to show, as in a short factory seen from the top, the pair takes no room on the rail at all.
        PanelSystem.OpenPanelCount.CombineLatest(Movement.Model.IsAtTop, IsLongFactory,
                (count, isAtTop, isLong) => count < 1 && (!isAtTop || isLong))
            .Subscribe(SetActive).AddTo(Disposer);
        Movement.Model.IsAtTop.Subscribe(isAtTop => _up.SetActive(!isAtTop)).AddTo(Disposer);
        IsLongFactory.Subscribe(_down.SetActive).AddTo(Disposer);
        Movement.Model.IsAtTop.CombineLatest(IsLongFactory, (isAtTop, isLong) => !isAtTop && isLong)
            .Subscribe(isPair => _pair.Width = isPair ? PairWidth : Ui.RimCaptionWidth)
            .AddTo(Disposer);
        _up.Clicks.Subscribe(_ => Scroll(Movement.Controller.ScrollToTop)).AddTo(Disposer);
        _down.Clicks.Subscribe(_ => Scroll(Movement.Controller.ScrollToBottom)).AddTo(Disposer);
    }

    private void Scroll(Action scroll)
    {
        EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
        scroll();
    }
}
