using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Pops a panel's frame up from nothing each time the panel opens. An opening during the pop leaves it running.</summary>
public sealed class PanelAppearAnimationView : AbstractView
{
    public const float InitialScale = 0.01f;
    public const float MaxScale = 1.1f;
    public const float GrowOutTime = 0.2f;
    public const float ContractionTime = 0.1f;

    private const float Delay = 0.1f;

    private static readonly PunchInSettings Appear = new(InitialScale, Delay, 0, MaxScale, GrowOutTime, ContractionTime);

    public VisibleModel VisibleModel { get; set; } = null!;

    /// <summary>What grows; by default the panel's frame, which stands inside its full-screen root.</summary>
    public Node? Target { get; set; }

    protected override void Setup()
    {
        var target = Target ?? Node.Children.FirstOrDefault() ?? Node;
        var tweener = target.GetOrAttach<CardPunchOutTweener>();
        VisibleModel.Visible.Where(isVisible => isVisible).Subscribe(_ => tweener.StartAnimation(0, Appear)).AddTo(Disposer);
    }
}
