namespace Platform;

/// <summary>Everything the app asks of the system it runs on, beyond the engine.</summary>
public sealed record PlatformServices
{
    public required string PackageId { get; init; }

    public required IJavaBridge Java { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ILinkOpener Links { get; init; }

    public required IShareSheet ShareSheet { get; init; }

    public required IConsentSdk Consent { get; init; }

    public required IAdmobSdk Admob { get; init; }

    public required IMaxSdk Max { get; init; }
}
