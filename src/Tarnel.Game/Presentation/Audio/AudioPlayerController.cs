/*
 * Turns PlayAudioEvent requests into calls on one AudioSource per configured sound. Factory events
 * decide whether effects get through, and ad events and the model's switches decide the volume.
 * Initialize has to run before any request is heard.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Production.Factories.Events;
using Tarnel.Game.Shop.Ads.Events;

namespace Tarnel.Game.Presentation.Audio;

/// <summary>Plays the sounds that features ask for. Effects are dropped during a build, and a video silences everything.</summary>
public sealed class AudioPlayerController(IEventBus eventBus, AudioPlayerModel model, AudioConfig config)
    : AbstractController, IInitializable
{
    /// <summary>
    /// The position in the config becomes the voice number, so each entry has a voice of its own.
    /// </summary>
    private readonly AudioSource[] _sources = [.. config.AudioFiles.Select((file, voice) => new AudioSource(file, voice))];
    private readonly ReactiveProperty<bool> _isVideoPlaying = new(false);
    /// <summary>
    /// Starts false, so effects are dropped, not delayed, until the first
    /// OnFactoryInitializedEvent; music passes regardless.
    /// </summary>
    private bool _isFactoryReady;

    public void Initialize()
    {
        eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => _isFactoryReady = true).AddTo(Disposer);
        eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(_ => _isFactoryReady = false).AddTo(Disposer);
        eventBus.Receive<RewardedVideoAdStartedEvent>().Subscribe(_ => _isVideoPlaying.Value = true).AddTo(Disposer);
        eventBus.Receive<RewardedVideoAdEndedEvent>().Subscribe(_ => _isVideoPlaying.Value = false).AddTo(Disposer);
        eventBus.Receive<PlayAudioEvent>()
            .Where(request => request.Channel == AudioChannel.Music || (request.Channel == AudioChannel.SoundEffects && _isFactoryReady))
            .Subscribe(Play)
            .AddTo(Disposer);
        // A change of any of the three updates every source, because a source is silent if either
        // its switch or a video says so.
        Observable.Merge(model.MusicMuted, model.SoundEffectsMuted, _isVideoPlaying)
            .Subscribe(_ => Array.ForEach(_sources, UpdateMuteState))
            .AddTo(Disposer);
    }

    private void Play(PlayAudioEvent request)
    {
        var isMuted = model.IsMuted(request.Channel) || _isVideoPlaying.Value;
        foreach (var source in _sources.Where(source => source.Name == request.Audio))
        {
            // The source keeps this channel after the call, so later switch changes reach it
            // through UpdateMuteState. The volume is set before playing, so a muted sound starts
            // silent yet still runs, and looped music is heard once unmuted.
            source.Channel = request.Channel;
            source.SetMuted(isMuted);
            source.Play(request.Loop);
        }
    }

    private void UpdateMuteState(AudioSource source) => source.SetMuted(_isVideoPlaying.Value || model.IsMuted(source.Channel));
}
