namespace Desktop;

/// <summary>The keys of the settings file: the app's own and the desktop's. An empty server means the sample catalogue.</summary>
public sealed record DesktopSettings : AppSettings
{
    private const int _secondsPerDay = 86_400;

    /// <summary>The game's program, then its arguments. The addon's path is added as one more.</summary>
    public IReadOnlyList<string> HostGame { get; init; } = ["tessaria"];

    /// <summary>Empty for the user's own Downloads folder.</summary>
    public string DownloadsFolder { get; init; } = "";

    public string PackageId { get; init; } = "com.example.tessaria.addons";

    internal static void CheckServer(string name, string address) => Require(
        IsBaseAddress(address, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.IsLoopback),
        name,
        "must be an HTTPS address without a password, query or fragment (plain HTTP is taken for this machine only)");

    /// <summary>It need not exist yet, but no file may stand in its way.</summary>
    internal static bool CanBeFolder(string? path) =>
        string.IsNullOrEmpty(path) || (!path.Contains('\0') && !File.Exists(path) && CanBeFolder(Path.GetDirectoryName(path)));

    internal void Check()
    {
        if (Server.Length > 0)
        {
            CheckServer(nameof(Server), Server);
        }

        Require(
            HostGame is [{ Length: > 0 }, ..] && HostGame.All(part => part?.Contains('\0') == false),
            nameof(HostGame),
            "must be a list of texts that begins with a program");
        Require(CanBeFolder(DownloadsFolder), nameof(DownloadsFolder), "must be a folder");
        Require(StartUpDelaySeconds is >= 0 and <= 600, nameof(StartUpDelaySeconds), "must be from 0 to 600");
        Require(IsBaseAddress(StoreAddress, out _), nameof(StoreAddress), "must be a web address without a query or fragment");
        Require(DeveloperName.Length > 0, nameof(DeveloperName), "must not be empty");
        Require(PackageId.Length > 0, nameof(PackageId), "must not be empty");
        Require(Ads.AdCoolDown is >= 0 and <= _secondsPerDay, "Ads.AdCoolDown", $"must be from 0 to {_secondsPerDay}");
        Require(Ads.AdmobSettings.NativePoolSize >= 0, "Ads.AdmobSettings.NativePoolSize", "must be 0 or more");
    }

    // Paths are appended to it, and it is quoted in the log.
    private static bool IsBaseAddress(string address, out Uri uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri!)
        && uri is { Scheme: "http" or "https", UserInfo: "", Query: "", Fragment: "" }
        && address == address.Trim();

    private static void Require(bool holds, string name, string rule)
    {
        if (!holds)
        {
            throw new UsageException($"{name} {rule}.");
        }
    }
}
