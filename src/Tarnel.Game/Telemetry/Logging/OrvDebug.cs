/*
 * Filters a developer's log lines by category name. Log goes through LogFormat, which writes to
 * the engine log only while the category is in the set held by the current stage's instance. The
 * switching methods change that same set, so a category must be enabled before its lines appear.
 */
using System.Globalization;

namespace Tarnel.Game.Telemetry.Logging;

/// <summary>A developer's log that stays silent until one of its categories is switched on.</summary>
public sealed class OrvDebug
{
    private readonly HashSet<string> _enabled = [];

    private static HashSet<string> Enabled => Stage.Current.Local<OrvDebug>()._enabled;

    /// <summary>
    /// The message is passed as a value, not as the format, so braces in its text are printed as
    /// they are.
    /// </summary>
    public static void Log(string category, object message) => LogFormat(category, "{0}", message);

    public static void LogFormat(string category, string format, params object?[] values)
    {
        if (IsCategoryEnabled(category))
        {
            Engine.Log.Info($"[DEV] [{category}] " + string.Format(CultureInfo.InvariantCulture, format, values));
        }
    }

    public static bool IsCategoryEnabled(string category) => Enabled.Contains(category);

    public static void EnableCategory(string category) => Enabled.Add(category);

    public static void DisableCategory(string category) => Enabled.Remove(category);

    public static void ToggleCategory(string category)
    {
        // Remove returns false when the category was absent, which is the case that has to add it.
        if (!Enabled.Remove(category))
        {
            Enabled.Add(category);
        }
    }
}
