using Tarnel.Engine.Animation;

namespace Tarnel.Game.Presentation.Skeletons;

/// <summary>Plays the named animations of the skeleton that it is attached to.</summary>
public sealed class SkeletalAnimator : Behaviour
{
    private float _animationTimeScale = 1;

    /// <summary>A factor on top of the one that <see cref="SetTimeScale"/> is given.</summary>
    public int UpdateTimeScale
    {
        get;
        set
        {
            field = value;
            SetTimeScale(_animationTimeScale);
        }
    } = 1;

    public Skeleton Skeleton => GetComponent<Skeleton>();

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

    public void SetTimeScale(float timeScale) => Skeleton.TimeScale = UpdateTimeScale * (_animationTimeScale = timeScale);

    public void SetColorTint(Color color) => Skeleton.Color = color;

    public void ChangeAttachment(string slot, Sprite attachment) => Skeleton.SetAttachment(slot, attachment);

    public void ClearAttachment(string slot) => Skeleton.SetAttachment(slot, Sprite.None);

    public void SetSkin(string skinName) => Skeleton.SetSkin(skinName);
}
