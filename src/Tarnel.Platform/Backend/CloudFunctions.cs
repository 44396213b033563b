/*
 * Runs a cloud function by name and wraps its outcome in an ExecuteCloudScriptResult. The handler
 * that Run picks may read the JSON parameter, change accounts or schedule a push, and returns a
 * text, or null when it has nothing to tell. The exception types named in Run come back as an
 * error inside the result, so the backend call around it still succeeds.
 */
using System.Text.Json;
using Tarnel.Platform.Push;

namespace Tarnel.Platform.Backend;

/// <summary>The server-side functions of the local backend.</summary>
public sealed class CloudFunctions(PlatformContext context, LocalAccounts accounts, EventCalendar calendar, LocalPushService push)
{
    public ExecuteCloudScriptResult Run(LocalAccount caller, string function, JsonElement parameter)
    {
        try
        {
            return new(function, function switch
            {
                "getCloudSaveKey" => "Savegame_" + TextOf(parameter),
                "getActiveEventFactory" => ActiveEvent(),
                "addFriend" => AddFriend(caller, TextOf(parameter)),
                "storeOneSignalId" => StorePushUserId(caller, parameter),
                "schedulePushNotification" => SchedulePush(parameter),
                _ => throw new InvalidOperationException($"There is no function '{function}'."),
            });
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or ArgumentException or OverflowException)
        {
            return new(function, null, new ScriptExecutionError(e.Message, $"at {function}"));
        }
    }

    /// <summary>
    /// JSON null and an empty text are both refused; a number or an object makes GetString throw
    /// InvalidOperationException, which Run catches too.
    /// </summary>
    private static string TextOf(JsonElement value) =>
        value.GetString() is { Length: > 0 } text ? text : throw new ArgumentException("A text is missing.");

    private string ActiveEvent()
    {
        // One reading of the clock serves the lookup and both spans, so they agree. An hour into
        // an event SecondsToStart is -3600; in the gap before one it is positive.
        var now = context.UtcNow;
        var (id, theme, start, end) = calendar.At(now);
        return JsonSerializer.Serialize(
            new { Id = id, Theme = theme, SecondsToStart = (start - now).TotalSeconds, SecondsToEnd = (end - now).TotalSeconds });
    }

    private string? AddFriend(LocalAccount caller, string friendId)
    {
        // Checked first, so an unknown id fails before either side is saved. A neighbour has a
        // profile but no account to save to, and then only the caller's list grows.
        _ = accounts.ProfileOf(friendId) ?? throw new ArgumentException($"There is no player '{friendId}'.");
        accounts.AddFriend(caller.PlayerId, friendId);
        accounts.AddFriend(friendId, caller.PlayerId);
        return null;
    }

    private string? StorePushUserId(LocalAccount caller, JsonElement parameter)
    {
        accounts.Save(caller with { PushUserId = TextOf(parameter.GetProperty("OneSignalId")) });
        return null;
    }

    private string? SchedulePush(JsonElement parameter)
    {
        var notification = parameter.GetProperty("Notification");
        push.Schedule(
            TextOf(parameter.GetProperty("OneSignalUserId")),
            TextOf(notification.GetProperty("TemplateId")),
            TimeSpan.FromSeconds(notification.GetProperty("SendIn").GetDouble()));
        return null;
    }
}
