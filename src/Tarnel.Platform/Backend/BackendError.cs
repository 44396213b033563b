/*
 * Pairs a failure's code and message with an HTTP status, which stays 0 when none is given, and
 * formats them as a short text or a longer report.
 */
namespace Tarnel.Platform.Backend;

public enum BackendErrorCode
{
    Success = 0,
    Unknown = 1,
    InvalidFacebookToken = 1013,
    AccountNotLinked = 1014,
    NotAuthenticated = 1074,
    ServiceUnavailable = 1123,
    DownstreamServiceUnavailable = 1127,
}

/// <summary>Why a backend call failed.</summary>
public sealed record BackendError(BackendErrorCode Code, string Message, int HttpCode = 0)
{
    public string GenerateErrorReport() => $"{Message}\nCode: {Code} ({(int)Code})\nHTTP status: {HttpCode}";

    public override string ToString() => $"{Code}: {Message}";
}
