/*
 * Spoils files in two ways: DamageBytes breaks the raw bytes, while Falsify and FalsifyPreferences
 * keep the JSON well formed and put wrong values in it. The public Falsify parses the payload,
 * lets the private overload change the tree, and wraps the result as a savegame file. The public
 * methods write the file in place and return a text that names the damage, drawn from the
 * generator passed in.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Monkeys.Damage;

/// <summary>Damages files the way disks, crashes and careless editors do, and says what it did.</summary>
internal sealed class Vandal(Random random)
{
    private static readonly int[] WrongIntegers = [-1, 0, 1, 3, 7, 31, 999, 1000, 5000, int.MaxValue, int.MinValue];
    private static readonly long[] WrongTicks = [-1, 0, 1, DateTime.MaxValue.Ticks / 3, DateTime.MaxValue.Ticks, long.MaxValue];
    private static readonly double[] WrongAmounts = [-1, 0, 1e-300, 1e11, 1e19, 1e200, double.MaxValue, double.MinValue];

    public string DamageBytes(string path)
    {
        // A missing file counts as empty, and an empty one gets 200 bytes of junk. Otherwise, with
        // 10 bytes and at = 3, a cut leaves 3 bytes, a flip changes one bit of the fourth, and
        // zeroing keeps 3 bytes and writes 7 zeros.
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        var at = random.Next(bytes.Length);
        var (damaged, how) = random.Next(8) switch
        {
            _ when bytes.Length == 0 => (random.GetItems("{}[]\",:0null\n\0"u8, 200), "filled with junk"),
            < 3 => (bytes[..at], $"cut at byte {at}"),
            < 7 => ([.. bytes[..at], (byte)(bytes[at] ^ (1 << random.Next(8))), .. bytes[(at + 1)..]], $"flipped in byte {at}"),
            _ => ([.. bytes[..at], .. new byte[bytes.Length - at]], $"zeroed from byte {at}"),
        };
        File.WriteAllBytes(path, damaged);
        return $"{Path.GetFileName(path)} {how}";
    }

    /// <summary>Leaves a well-formed savegame with a right check value and wrong content. Needs a running stage.</summary>
    public string Falsify(string path, string payload, int version)
    {
        var tree = JsonNode.Parse(payload)!;
        // Makes one to three changes. ToList makes them now; left lazy, they would happen while
        // the text is built, after the file was written.
        var changes = Enumerable.Range(0, random.Next(1, 4)).Select(_ => Falsify(tree)).ToList();
        File.WriteAllText(path, OldSavegames.FileOf(tree.ToJsonString(), version));
        return $"{Path.GetFileName(path)} with {string.Join(", ", changes)}";
    }

    public string FalsifyPreferences(string path)
    {
        var values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        (values["Facebook.AccessToken"], values["Facebook.AccessToken.ExpirationTime"]) = ("token", "0");
        foreach (var key in values.Select(entry => entry.Key).Where(_ => random.Next(2) == 0).ToList())
        {
            values[key] = OneOf(["", "x", "-1", "99", "{", "99999999999999999999", $"{long.MaxValue}"]);
        }

        File.WriteAllText(path, values.ToJsonString());
        return $"{Path.GetFileName(path)} as {values.ToJsonString()}";
    }

    private static IEnumerable<JsonNode> Below(JsonNode node) => (node switch
    {
        JsonObject record => record.Select(member => member.Value),
        JsonArray list => list,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    private string Falsify(JsonNode tree)
    {
        // Drawn by kind of field, or the long lists would take nearly every blow.
        var kinds = Below(tree).Where(node => node is not JsonObject).GroupBy(node => Regex.Replace(node.GetPath(), @"\[\d+\]", ""));
        // Paths without their indices form the kinds: $.Items[0].Level and $.Items[7].Level count
        // as one, and a kind with a thousand nodes is as likely as one with a single node.
        var kind = OneOf([.. kinds]).ToList();

        // The first of its kind is most often in the factory that opens.
        var node = random.Next(2) == 0 ? kind[0] : OneOf(kind);
        // Taken before the change, since a replaced node no longer has a place in the tree.
        var path = node.GetPath();
        if (node is JsonArray { Count: > 0 } list)
        {
            return $"{path} {Disorder(list)}";
        }

        // Ticks go before amounts because OfflineTime also ends in Time. An array that gets here
        // is empty and receives one empty object; a value whose name matches neither pattern gets
        // an integer.
        var wrong = node.GetValueKind() switch
        {
            JsonValueKind.Array => (JsonNode)new JsonArray(new JsonObject()),
            JsonValueKind.True or JsonValueKind.False => !node.GetValue<bool>(),
            _ when Regex.IsMatch(path, "(Ticks|Offset|OfflineTime)$") => OneOf(WrongTicks),
            _ when Regex.IsMatch(path, "(Amount|Cash|Seconds|Time|Minute)$") => OneOf(WrongAmounts),
            _ => OneOf(WrongIntegers),
        };
        node.ReplaceWith(wrong);
        return $"{path} = {wrong.ToJsonString()}";
    }

    /// <summary>
    /// The list must have an entry, or index 0 would be out of range; the caller checks Count.
    /// </summary>
    private string Disorder(JsonArray list)
    {
        var index = random.Next(list.Count);
        switch (random.Next(4))
        {
            case 0:
                list.Clear();
                return "emptied";
            case 1:
                list.RemoveAt(index);
                return $"without entry {index}";
            case 2:
                // Cloned because a JsonNode can have only one parent.
                list.Add(list[index]?.DeepClone());
                return $"with entry {index} twice";
            default:
                list[index] = null;
                return $"with entry {index} null";
        }
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
