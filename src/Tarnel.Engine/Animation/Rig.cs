using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnel.Engine.Animation;

/// <summary>The bones, slots, skins and animations that skeletons share: one file of <c>content/art/rigs</c>.</summary>
/// <param name="Reach">How far from its origin the figure can paint, in pixels.</param>
/// <param name="Bones">Parents come before their children.</param>
/// <param name="Slots">Back to front.</param>
/// <param name="Skins">For each skin, the sprite of each part that it has.</param>
public sealed record Rig(
    float Reach,
    IReadOnlyList<Bone> Bones,
    IReadOnlyList<RigSlot> Slots,
    IReadOnlyDictionary<string, AnimationClip> Animations,
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Skins)
{
    private static readonly ConcurrentDictionary<string, Rig> Loaded = new(StringComparer.Ordinal);

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The names of all rigs there are.</summary>
    public static IEnumerable<string> Names => Directory.EnumerateFiles(GameContent.PathOf("art/rigs"), "*.json")
        .Select(file => Path.GetFileNameWithoutExtension(file))
        .Order(StringComparer.Ordinal);

    public static Rig Load(string name) =>
        Loaded.GetOrAdd(name, static name => Parse(FileOf(name), File.ReadAllText(GameContent.PathOf(FileOf(name)))));

    /// <summary>The path of a rig under <c>content</c>.</summary>
    public static string FileOf(string name) => $"art/rigs/{name}.json";

    public static Rig Parse(string file, string json)
    {
        try
        {
            var rig = JsonSerializer.Deserialize<Rig>(json, Format) ?? throw new JsonException("the file holds no rig");
            return rig.Faults().FirstOrDefault() is { } fault ? throw new ContentException(file, 0, 0, fault) : rig;
        }
        catch (JsonException unreadable)
        {
            var (line, column) = (unreadable.LineNumber + 1 ?? 0, unreadable.BytePositionInLine + 1 ?? 0);
            throw new ContentException(file, (int)line, (int)column, unreadable.Message);
        }
    }

    /// <summary>The place of a bone in <see cref="Bones"/>, or -1.</summary>
    public int IndexOfBone(string? name)
    {
        for (var index = 0; index < Bones.Count; index++)
        {
            if (Bones[index].Name == name)
            {
                return index;
            }
        }

        return -1;
    }

    private IEnumerable<string> Faults() =>
    [
        .. Bones.Where((bone, index) => bone.Parent is not null && !Bones.Take(index).Any(earlier => earlier.Name == bone.Parent))
            .Select(bone => $"the parent of the bone {bone.Name} must come before it"),
        .. Slots.Select(slot => slot.Bone).Concat(Animations.Values.SelectMany(clip => clip.Bones.Keys))
            .Where(bone => IndexOfBone(bone) < 0)
            .Select(bone => $"there is no bone {bone}"),
        .. Skins.Values.SelectMany(skin => skin.Keys).Except(Slots.Select(slot => slot.Part ?? slot.Name))
            .Select(part => $"no slot shows the part {part}"),
        .. Animations.Where(clip => clip.Value.Duration <= 0).Select(clip => $"the animation {clip.Key} needs a duration"),
    ];
}

/// <summary>A joint at rest, relative to its parent: pixels with y up, degrees counter-clockwise.</summary>
public sealed record Bone(
    string Name, string? Parent = null, float X = 0, float Y = 0, float Rotation = 0, float ScaleX = 1, float ScaleY = 1, float Alpha = 1);

/// <summary>
/// A place on a bone for the centre of one sprite: the skin's <paramref name="Part"/>, or else the part named like the slot.
/// </summary>
public sealed record RigSlot(string Name, string Bone, string? Part = null, float X = 0, float Y = 0);
