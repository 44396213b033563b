namespace Tarnel.EventPipeline;

/// <summary>Where the pipeline reports. A text is a format only when values come with it.</summary>
public interface IDataPlatformLogger
{
    void Trace(string logString, params object?[] values);

    void Debug(string logString, params object?[] values);

    void Error(string logString, Exception? exception, params object?[] values);

    void Critical(string logString, Exception? exception, params object?[] values);
}
