namespace Engine;

public static class DiskErrors
{
    /// <summary>By the error's code, because its text differs between systems and languages.</summary>
    public static bool IsDiskFull(this Exception exception) =>
        exception is IOException { HResult: 28 or unchecked((int)0x80070027) or unchecked((int)0x80070070) };

    /// <summary>By the permissions, or because the whole disk is read-only.</summary>
    public static bool IsAccessDenied(this Exception exception) =>
        exception is UnauthorizedAccessException or IOException { HResult: 30 or unchecked((int)0x80070013) };
}
