using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnel.Tools.Driving;

/// <summary>
/// Keeps the last message of every type that goes over the bus, and publishes damaged copies of them: nulls and values out of
/// range in their fields, such as a faulty feature could send.
/// </summary>
public sealed class DamagedMessages
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly MethodInfo Copy = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;
    private static readonly MethodInfo Publish = typeof(MessageBroker).GetMethod(nameof(MessageBroker.Publish))!;

    private readonly Dictionary<Type, object> _latest = [];
    private MessageBroker? _broker;
    private bool _isPublishing;

    /// <summary>Follows the bus of a new run. Messages of the run before are forgotten, since what they point to is gone.</summary>
    public void Watch(Stage stage)
    {
        _latest.Clear();
        _broker = stage.Local<MessageBroker>();
        _broker.Published += (type, message) =>
        {
            if (!_isPublishing && message is not null)
            {
                _latest[type] = message;
            }
        };
    }

    /// <summary>Damages a copy of a message that someone receives, and publishes it. Says what it sent, or that nothing could be.</summary>
    public string PublishOne(Random random)
    {
        var broker = _broker ?? throw new DriveException("No bus is being watched.");
        var candidates = broker.ReceivedTypes.Where(type => Original(type) is { } message && FieldsOf(message.GetType()).Any())
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .ToList();
        if (candidates.Count == 0)
        {
            return "No message has fields to damage.";
        }

        var type = candidates[random.Next(candidates.Count)];
        var copy = Copy.Invoke(Original(type), null)!;
        var damage = Damage(copy, random);
        _isPublishing = true;
        try
        {
            Publish.MakeGenericMethod(type).Invoke(broker, [copy]);
        }
        catch (TargetInvocationException failure)
        {
            throw new DriveException($"Publishing a damaged {type.Name} threw, past every guard:\n{failure.InnerException}");
        }
        finally
        {
            _isPublishing = false;
        }

        return $"Published {type.Name} with {damage}";
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Fields))
            {
                yield return field;
            }
        }
    }

    /// <summary>Damages at least one field, and each of the others by chance; a field that is a struct is damaged inside.</summary>
    private static string Damage(object target, Random random)
    {
        var fields = FieldsOf(target.GetType()).ToList();
        var surely = random.Next(fields.Count);
        var damage = new List<string>();
        for (var i = 0; i < fields.Count; i++)
        {
            if (i == surely || random.Next(2) == 0)
            {
                var field = fields[i];
                var value = DamagedValue(field.FieldType, field.GetValue(target), random);
                field.SetValue(target, value);
                damage.Add($"{NameOf(field)}={value ?? "null"}");
            }
        }

        return string.Join(", ", damage);
    }

    private static object? DamagedValue(Type type, object? current, Random random) => type switch
    {
        _ when !type.IsValueType || Nullable.GetUnderlyingType(type) is not null => type == typeof(string) ? OneOf(random, null, "") : null,
        _ when type.IsEnum => Enum.ToObject(type, OneOf(random, -1, 9999)),
        _ when type == typeof(double) => OneOf(random, double.NaN, double.PositiveInfinity, double.NegativeInfinity, -1.0, -1e300),
        _ when type == typeof(float) => OneOf(random, float.NaN, float.PositiveInfinity, -1f),
        _ when type == typeof(decimal) => OneOf(random, -1m, decimal.MinValue, decimal.MaxValue),
        _ when type == typeof(int) => OneOf(random, -1, int.MinValue, int.MaxValue),
        _ when type == typeof(long) => OneOf(random, -1L, long.MinValue, long.MaxValue),
        _ when type == typeof(bool) => current is not true,
        _ when type == typeof(TimeSpan) => OneOf(random, TimeSpan.MinValue, TimeSpan.FromSeconds(-1), TimeSpan.MaxValue),
        _ when type == typeof(DateTime) => OneOf(random, DateTime.MinValue, DateTime.MaxValue),
        _ when FieldsOf(type).Any() => DamagedInside(current ?? RuntimeHelpers.GetUninitializedObject(type), random),
        _ => current,
    };

    private static object DamagedInside(object boxed, Random random)
    {
        Damage(boxed, random);
        return boxed;
    }

    // A property's field is named <Property>k__BackingField.
    private static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static T OneOf<T>(Random random, params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>The last message of the type, or, of a message that the game has not sent yet, one with nothing set.</summary>
    private object? Original(Type type) => _latest.TryGetValue(type, out var seen) ? seen
        : type is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false, Namespace: { } name }
            && name.StartsWith("Tarnel.", StringComparison.Ordinal) ? RuntimeHelpers.GetUninitializedObject(type)
        : null;
}
