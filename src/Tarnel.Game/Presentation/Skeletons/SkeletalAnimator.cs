using Tarnel.Engine.Animation;

namespace Tarnel.Game.Presentation.Skeletons;

/// <summary>Plays the named animations of the skeleton that it is attached to.</summary>
public sealed class SkeletalAnimator : Behaviour
{
    private float _animationTimeScale = 1;
    private string? _lastSlot;
    private Sprite _lastAttachment = Sprite.None;

    /// <summary>A factor on top of the one that <see cref="SetTimeScale"/> is given.</summary>
    public int UpdateTimeScale
    {
        get;
        set
        {
            field = value;
            SetSkeletalTimeScale();
        }
    } = 1;

    public Skeleton Skeleton => GetComponent<Skeleton>();

    public AnimationTrack AnimationState => Skeleton.Track;

    /// <summary>Another rig starts the figure afresh, keeping its tint and the attachment that was last put on.</summary>
    public Rig SkeletalData
    {
        get => Skeleton.Rig;
        set
        {
            var tint = Skeleton.Color;
            Skeleton.Rig = value;
            Skeleton.Color = tint;
            if (_lastSlot is not null && !_lastAttachment.IsNone)
            {
                Skeleton.SetAttachment(_lastSlot, _lastAttachment);
            }
        }
    }

    /// <summary>A skeleton with an animator, which rests while it is far from the camera.</summary>
    public static Skeleton Figure(out SkeletalAnimator animator, string rig, string? skin = null) =>
        new Skeleton(rig, skin).With(animator = new SkeletalAnimator()).With(new SkeletalHideOutOfSight());

    /// <summary>Loops an animation. A name that the rig lacks is logged, and the present animation plays on.</summary>
    public void Play(string animationName)
    {
        try
        {
            SetAnimation(animationName, loop: true);
        }
        catch (ArgumentException error)
        {
            var names = string.Concat(Skeleton.Rig.Animations.Keys.Select(name => name + "\n"));
            Log.Error($"Animation name {animationName} not found. Possible animation names are {names}. {error.Message}");
        }
    }

    public TrackEntry SetAnimation(string animationName, bool loop) => Skeleton.Track.Set(animationName, loop);

    public TrackEntry AddAnimation(string animationName, bool loop, float delay) => Skeleton.Track.Queue(animationName, loop, delay);

    public void StopAnimation() => Skeleton.Track.Clear();

    public void SetTimeScale(float timeScale)
    {
        _animationTimeScale = timeScale;
        SetSkeletalTimeScale();
    }

    /// <summary>Applies both factors again.</summary>
    public void SetSkeletalTimeScale() => Skeleton.TimeScale = _animationTimeScale * UpdateTimeScale;

    public void SetColorTint(Color color) => Skeleton.Color = color;

    public void ChangeAttachment(string slot, Sprite attachment)
    {
        (_lastSlot, _lastAttachment) = (slot, attachment);
        Skeleton.SetAttachment(slot, attachment);
    }

    /// <summary>Empties the slot. The attachment last put on is still the one that a new rig gets back.</summary>
    public void ClearAttachment(string slot) => Skeleton.SetAttachment(slot, Sprite.None);

    public void SetSkin(string skinName) => Skeleton.SetSkin(skinName);
}
