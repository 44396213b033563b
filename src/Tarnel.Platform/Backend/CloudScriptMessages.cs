namespace Tarnel.Platform.Backend;

public enum CloudScriptRevisionOption
{
    Live,
}

/// <summary>A call of a cloud function. The parameter travels as JSON.</summary>
public sealed record ExecuteCloudScriptRequest(string FunctionName, object? FunctionParameter)
{
    public bool GeneratePlayStreamEvent { get; init; }

    public CloudScriptRevisionOption? RevisionSelection { get; init; }

    public int? SpecificRevision { get; init; }
}

/// <summary>What a cloud function returned (a text as it is, anything else as JSON), or how it failed on the server.</summary>
public sealed record ExecuteCloudScriptResult(string FunctionName, string? FunctionResult, ScriptExecutionError? Error = null);

public sealed record ScriptExecutionError(string Message, string StackTrace);
