namespace Ombrel.Engine.Storage;

public static class DiskFaults
{
    /// <summary>Whether an error comes from a full, read-only or missing disk, which the game must live with.</summary>
    public static bool IsDiskFault(this Exception error) => error is IOException or UnauthorizedAccessException;
}
