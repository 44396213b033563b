namespace Tarnel.Platform;

/// <summary>How a service treats its callers.</summary>
public enum ServiceMode
{
    Ok,
    Fail,
    Silent,
}
