namespace Tarnel.Platform;

/// <summary>Takes the machine offline, or makes single services fail or stay silent.</summary>
public sealed class ServiceSwitchboard
{
    private readonly Dictionary<OutsideService, ServiceMode> _modes = [];
    private bool _offline;

    public event Action? Changed;

    public bool Offline
    {
        get => _offline;
        set
        {
            _offline = value;
            Changed?.Invoke();
        }
    }

    /// <summary>The mode in force: without a connection every service fails.</summary>
    public ServiceMode ModeOf(OutsideService service) => Offline ? ServiceMode.Fail : _modes.GetValueOrDefault(service);

    public void Set(OutsideService service, ServiceMode mode)
    {
        _modes[service] = mode;
        Changed?.Invoke();
    }

    /// <summary>Switches a service by name, as in "game-services" and "silent".</summary>
    /// <exception cref="ArgumentException">Either name is unknown; the message lists the known ones.</exception>
    public void Set(string service, string mode) => Set(Parse<OutsideService>(service, "service"), Parse<ServiceMode>(mode, "mode"));

    private static T Parse<T>(string text, string kind)
        where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        var wanted = text.Replace("-", "", StringComparison.Ordinal);
        return names.FirstOrDefault(name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse<T>(found)
            : throw new ArgumentException($"Unknown {kind} '{text}'. Known: {string.Join(", ", names).ToLowerInvariant()}.");
    }
}
