namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>A message that the push service should deliver to this device later.</summary>
public interface IPushNotification
{
    string TemplateId { get; }

    /// <summary>Counted from the moment of sending. A negative delay cancels the template's pending message.</summary>
    TimeSpan SendIn { get; set; }
}

/// <summary>Base of the notification kinds.</summary>
public abstract class AbstractPushNotification(string templateId, TimeSpan sendIn) : IPushNotification
{
    public string TemplateId => templateId;

    public TimeSpan SendIn { get; set; } = sendIn;
}
