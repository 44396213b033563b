namespace Tarnel.Game.Telemetry.Logging;

/// <summary>Names the category of the <see cref="ILogger"/> that the container hands to this class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LogCategoryAttribute(string category) : Attribute
{
    public string Category => category;
}
