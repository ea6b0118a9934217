namespace TessariaAddons;

/// <summary>Why the app cannot start, as far as the player can do something about it.</summary>
public enum StartUpFailure
{
    NoCatalogue,
    NoConnection,
    NoLanguage,
    DamagedFavourites,
    DiskIsFull,
    NoAccess,
    Unknown,
}

public sealed class StartUpException(StartUpFailure failure, string message, Exception cause)
    : Exception($"{message} {cause.Message}", cause)
{
    public StartUpFailure Failure => failure;
}
