/*
 * Recognises exceptions that mean a file could not be accessed.
 */
namespace Tarnel.Platform;

internal static class FileErrors
{
    public static bool IsFileError(this Exception e) => e is IOException or UnauthorizedAccessException;
}
