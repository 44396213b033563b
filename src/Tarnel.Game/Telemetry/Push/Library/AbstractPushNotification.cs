namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>Base of the notification kinds. Two of one template are equal, whatever their delays.</summary>
public abstract class AbstractPushNotification(string templateId, TimeSpan sendIn) : IPushNotification
{
    public string TemplateId => templateId;

    public TimeSpan SendIn { get; set; } = sendIn;

    public IDictionary<string, object> Data { get; } = new Dictionary<string, object>();

    public bool Equals(IPushNotification? other) => other?.TemplateId == TemplateId;
}
