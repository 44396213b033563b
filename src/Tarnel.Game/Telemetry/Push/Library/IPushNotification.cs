namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>A message that the push service should deliver to this device later.</summary>
public interface IPushNotification : IEquatable<IPushNotification>
{
    string TemplateId { get; }

    /// <summary>Counted from the moment of sending. A negative delay cancels the template's pending message.</summary>
    TimeSpan SendIn { get; set; }

    /// <summary>For the game's own use; it is not sent.</summary>
    IDictionary<string, object> Data { get; }
}
