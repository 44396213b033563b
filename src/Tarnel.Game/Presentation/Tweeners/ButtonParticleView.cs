/*
 * Answers a tap on the button, unless scrolling is under way, with a burst of particles and a
 * sound. For the burst the emitter moves from its parent to the scene root. ReturnHome puts it
 * back when the timer ends, at the next tap or on a factory switch.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Throws sparks off a button when it is tapped.</summary>
public sealed class ButtonParticleView(Button button, ParticleEmitter particles) : AbstractView
{
    private const int ParticlesPerBurst = 12;

    private readonly SerialDisposable _return = new();
    /// <summary>
    /// Null while the emitter is at home, so a repeated ReturnHome moves nothing.
    /// </summary>
    private (Node Parent, Vector2 Position, Vector2 Scale)? _home;

    public ScrollableModel ScrollableModel { get; set; } = null!;

    /// <summary>Without a bus the burst is silent.</summary>
    public IEventBus? EventBus { get; set; }

    protected override void Setup() =>
        button.Clicks.Where(_ => !ScrollableModel.IsScrolling.Value).Subscribe(_ => Burst()).AddTo(Disposer);

    protected override void OnSwitchFactory() => ReturnHome();

    private void Burst()
    {
        // Comes before the capture: on a tap during a burst, the root would otherwise be saved as
        // home.
        ReturnHome();

        // The sparks stay where the tap was, though the button may walk away or vanish.
        if (particles is { Parent: { } parent, Scene: { } scene })
        {
            _home = (parent, particles.Position, particles.Scale);
            particles.SetParent(scene.Root, ParentMode.KeepWorld);
        }

        particles.Emit(ParticlesPerBurst);
        EventBus?.Publish(new PlayAudioEvent(AudioName.UIInteract));
        _return.Disposable = Timers.After(TimeSpan.FromSeconds(particles.Seconds.Y)).Subscribe(_ => ReturnHome());
    }

    private void ReturnHome()
    {
        // Drops a pending timer, which would otherwise cut the next burst short.
        _return.Disposable = null;
        particles.Clear();
        if (_home is { } home)
        {
            // Parent first, since the saved position and scale are relative to it.
            particles.SetParent(home.Parent);
            (particles.Position, particles.Scale, _home) = (home.Position, home.Scale, null);
        }
    }
}
