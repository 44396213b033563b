namespace Tarnel.Engine.Animation;

/// <summary>Where the slots of a rig are at one moment of an animation, relative to the figure's origin.</summary>
public sealed class Pose(Rig rig)
{
    private readonly int[] _parents = [.. rig.Bones.Select(bone => rig.IndexOfBone(bone.Parent))];
    private readonly int[] _slotBones = [.. rig.Slots.Select(slot => rig.IndexOfBone(slot.Bone))];
    private readonly (Matrix3x2 Transform, float Alpha)[] _bones = new (Matrix3x2, float)[rig.Bones.Count];

    /// <summary>Moves the bones to a point from 0 to 1 of a clip, or to their rest if there is none.</summary>
    public void Set(AnimationClip? clip, float progress)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var bone = rig.Bones[i];
            var keys = clip?.Bones.GetValueOrDefault(bone.Name) ?? BoneKeys.None;
            var (transform, alpha) = _parents[i] < 0 ? (Matrix3x2.Identity, 1) : _bones[_parents[i]];
            _bones[i] = (keys.TransformAt(bone, progress) * transform, keys.AlphaAt(bone, progress) * alpha);
        }
    }

    public Matrix3x2 TransformOf(int slot) =>
        Matrix3x2.CreateTranslation(rig.Slots[slot].X, rig.Slots[slot].Y) * _bones[_slotBones[slot]].Transform;

    public float AlphaOf(int slot) => _bones[_slotBones[slot]].Alpha;
}
