using System.Text.Json.Nodes;

namespace Tarnel.Game.Backend.SocialLogin;

/// <summary>A failed graph request, with what the answer said about it.</summary>
public sealed class FBErrorResult : Exception
{
    private string? _detail;

    public FBErrorResult(string error, JsonObject? answer = null, ErrorReason reason = ErrorReason.Unknown)
        : base(error)
    {
        Error = error;
        Reason = reason;
        ParseError(answer);
    }

    public enum ErrorReason
    {
        Unknown,
        UserCanceled,
        InvalidCredentials,
        InsufficientPermissions,
    }

    public string Error { get; private set; }

    public override string Message => _detail ?? base.Message;

    public string? Type { get; private set; }

    public string? Code { get; private set; }

    public string? TraceId { get; private set; }

    public ErrorReason Reason { get; private set; }

    private static string? Read(JsonObject answer, string key, string label)
    {
        var text = answer[key]?.ToString();
        if (text is not null)
        {
            Log.Error($"{label}: {text}");
        }

        return text;
    }

    private void ParseError(JsonObject? answer)
    {
        if (answer is null)
        {
            return;
        }

        if (answer["error"] is JsonObject nested)
        {
            ParseError(nested);
        }
        else if (Read(answer, "error", "Error") is { } error)
        {
            Error = error;
            Reason = error.Contains("400 Bad Request", StringComparison.Ordinal) ? ErrorReason.InvalidCredentials : Reason;
        }

        _detail = Read(answer, "message", "Message") ?? _detail;
        Type = Read(answer, "type", "Type") ?? Type;
        Code = Read(answer, "code", "Code") ?? Code;
        TraceId = Read(answer, "fbtrace_id", "TraceId") ?? TraceId;
        Reason = answer["cancelled"]?.ToString() is "true" or "True" ? ErrorReason.UserCanceled : Reason;
    }
}
