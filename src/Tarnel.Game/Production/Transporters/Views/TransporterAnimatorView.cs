using Tarnel.Engine.Animation;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Skeletons;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Production.Transporters.Views;

/// <summary>Plays a transporter's figure through its trip, with a bar while it loads and a glow while it waits for a tap.</summary>
public sealed class TransporterAnimatorView : AbstractView
{
    private const float MoveTimeScale = 1;
    private const string LoadSlot = "load";

    /// <summary>
    /// The bar lies on the front of the cart, where the amount is while the cart walks, so that it never reaches over the worker of
    /// the floor above, nor over a sign.
    /// </summary>
    public const float LoadBarY = -34;

    private string _kind = "";
    private string _skin = "";
    private SkeletalAnimator _figure = null!;
    private ProgressBar _progress = null!;
    private Node _idleHint = null!;

    public Transporter Transporter { get; set; } = null!;

    /// <summary>The bar of a load, on the front of the cart.</summary>
    public ProgressBar Bar => _progress;

    /// <summary>The worker and his cart as drawn, in the skin that he wears.</summary>
    public Skeleton Figure => _figure.Skeleton;

    public string Skin => _skin;

    /// <summary>The glow around the cart while it waits for a tap that would bring something.</summary>
    public Node IdleHint => _idleHint;

    /// <summary>Whether sending the transporter off would bring anything.</summary>
    public IObservable<bool> HasWork { get; set; } = null!;

    /// <summary>What lies in the cart, if not the goods that the skin comes with.</summary>
    public Sprite Load { get; set; }

    private bool IsLoaded => Transporter.Carried.Value > 0;

    // The skins of his two sides, named once for the transporter he is: he turns at every stop.
    private (string Front, string Back) Skins { get; set; } = ("", "");

    /// <summary>Its origin is between the figure's feet.</summary>
    public static TransporterAnimatorView Template(string kind, Ramp ramp) => Ui.Piece<TransporterAnimatorView>(view => new Node(
        FloorUi.IdleHint("ui/glow", Palette.Brass.Light).Sized(340, 440).At(0, 54).As(out view._idleHint),
        SkeletalAnimator.Figure(out view._figure, "character", $"Front{view._kind = kind}").Scaled(0.9f),
        Ui.Bar(out view._progress).Sized(108, 26).At(0, LoadBarY).Set(bar => bar.Ramp = ramp)));

    protected override void Setup()
    {
        Skins = (SkinVariants.Of("Front" + _kind, Transporter.Place.Index), SkinVariants.Of("Back" + _kind, Transporter.Place.Index));
        Transporter.StateModel.State.Subscribe(HandleState).AddTo(Disposer);
        Transporter.Carried.Subscribe(_ => Dress()).AddTo(Disposer);
        Transporter.StateModel.CanInteract.CombineLatest(HasWork, (isIdle, hasWork) => isIdle && hasWork).Subscribe(_idleHint.SetActive)
            .AddTo(Disposer);
    }

    private void HandleState(TransporterState state)
    {
        _progress.Stop();
        switch (state)
        {
            case TransporterState.Idle:
                Play(Skins.Front, "Waiting");
                break;
            case TransporterState.Walking:
                Play(Skins.Front, IsLoaded ? "FrontWalkingBox" : "FrontWalking", MoveTimeScale);
                break;
            case TransporterState.Return:
                Play(Skins.Back, IsLoaded ? "BackWalkingBox" : "BackWalking", MoveTimeScale);
                break;
            case TransporterState.LoadAtStart or TransporterState.UnloadAtStart
                or TransporterState.LoadAtWorkstation or TransporterState.UnloadAtWorkstation:
                if (Transporter.Model.LoadTime.Value > 0)
                {
                    _progress.Run(Transporter.Model.LoadTime.Value);
                    Play(Skins.Front, "FrontLoadingIn", loop: false);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    private void Dress()
    {
        _figure.SetSkin(_skin);
        if (Transporter.Carried.Value <= 0)
        {
            _figure.ClearAttachment(LoadSlot);
        }
        else if (!Load.IsNone)
        {
            _figure.ChangeAttachment(LoadSlot, Load);
        }
    }

    private void Play(string skin, string animation, float timeScale = 1, bool loop = true)
    {
        _skin = skin;
        Dress();
        _figure.SetTimeScale(timeScale);

        // Walking past a floor with nothing to do there should not break the stride.
        if (!loop || _figure.Skeleton.Track.Current?.Name != animation)
        {
            _figure.SetAnimation(animation, loop);
        }
    }
}
