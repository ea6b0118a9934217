namespace Engine;

public static class DiskErrors
{
    /// <summary>By the error's code, because its text differs between systems and languages.</summary>
    public static bool IsDiskFull(this Exception exception) =>
        exception is IOException { HResult: 28 or unchecked((int)0x80070027) or unchecked((int)0x80070070) };
}
