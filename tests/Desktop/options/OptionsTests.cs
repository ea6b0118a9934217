using System.Text.Json;

namespace Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("stray", "stray")]
    [InlineData("@arguments.txt", "@arguments.txt")]
    [InlineData("--server", "--server")]
    [InlineData("--server https://a.example --server https://b.example", "--server")]
    [InlineData("--server files.example.com", "--server")]
    [InlineData("--server http://files.example.com", "--server")]
    [InlineData("--server http://127.0.0.1.example.com", "--server")]
    [InlineData("--server ftp://localhost", "--server")]
    [InlineData("--server https://me:secret@files.example.com", "--server")]
    [InlineData("--server https://files.example.com/?key=secret", "--server")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir FOLDER/file", "--data-dir")]
    [InlineData("--data-dir FOLDER/file/below", "--data-dir")]
    [InlineData("--data-dir --sever", "--data-dir")]
    [InlineData("--settings ", "settings file")]
    [InlineData("--settings FOLDER/missing.json", "missing.json")]
    [InlineData("--settings FOLDER/.", "cannot be read")]
    public void A_bad_argument_is_named(string arguments, string named)
    {
        File.WriteAllText(_folder["file"], "");

        AssertRefused(named, [.. arguments.Split(' ').Select(argument => argument.Replace("FOLDER", _folder.Path))]);
    }

    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{\n\"Server\": secret }", "line 2")]
    [InlineData("""{ "DeveloperName": "\ud800" }""", "not valid JSON")]
    [InlineData("""{ "\ud800": 1 }""", "not valid JSON")]
    [InlineData("[]", "JSON object")]
    [InlineData("null", "JSON object")]
    [InlineData("""{ "PackageId": "a", "PackageId": "secret" }""", "PackageId")]
    [InlineData("""{ "server": "" }""", "server is not a setting")]
    [InlineData("""{ "Ads": { "ApplovinSettings": { "Key": "secret" } } }""", "Ads.ApplovinSettings.Key is not")]
    [InlineData("""{ "Ads": { "AdmobSettings": null } }""", "Ads.AdmobSettings ")]
    [InlineData("""{ "Ads": false }""", "Ads ")]
    [InlineData("""{ "Ads": { "AdCoolDown": "secret" } }""", "Ads.AdCoolDown")]
    [InlineData("""{ "Ads": { "AdCoolDown": -1 } }""", "Ads.AdCoolDown")]
    [InlineData("""{ "Ads": { "AdCoolDown": 1e99 } }""", "Ads.AdCoolDown")]
    [InlineData("""{ "Ads": { "AdmobSettings": { "NativePoolSize": -1 } } }""", "NativePoolSize")]
    [InlineData("""{ "Server": "http://files.example.com" }""", "Server")]
    [InlineData("""{ "HostGame": "tessaria" }""", "HostGame")]
    [InlineData("""{ "HostGame": [] }""", "HostGame")]
    [InlineData("""{ "HostGame": ["tessaria", null] }""", "HostGame")]
    [InlineData("""{ "DownloadsFolder": "a\u0000" }""", "DownloadsFolder")]
    [InlineData("""{ "DownloadsFolder": "/dev/null/below" }""", "DownloadsFolder")]
    [InlineData("""{ "StartUpDelaySeconds": -1 }""", "StartUpDelaySeconds")]
    [InlineData("""{ "StartUpDelaySeconds": 99999999999 }""", "StartUpDelaySeconds")]
    [InlineData("""{ "StoreAddress": "file:///etc" }""", "StoreAddress")]
    [InlineData("""{ "DeveloperName": "" }""", "DeveloperName")]
    [InlineData("""{ "PackageId": "" }""", "PackageId")]
    public void A_bad_setting_is_named_with_its_file(string json, string named)
    {
        var message = AssertRefused(named, "--settings", Write(json));

        Assert.Contains("settings.json", message);
    }

    [Fact]
    public void What_a_file_leaves_out_keeps_its_shipped_value_even_inside_a_section()
    {
        var file = Write("""
            {
              // Comments and a last comma are allowed.
              "HostGame": ["game", "--open"],
              "Ads": { "IsTestAds": false, "AdmobSettings": { "Keys": { "BannerAdId": "mine" } } },
            }
            """);
        var shipped = new DesktopSettings();
        var admob = shipped.Ads.AdmobSettings with { Keys = new() { BannerAdId = "mine" } };
        var expected = shipped with { HostGame = ["game", "--open"], Ads = shipped.Ads with { IsTestAds = false, AdmobSettings = admob } };

        var settings = Parse("--settings", file).Settings;

        Assert.Equal(JsonSerializer.Serialize(expected), JsonSerializer.Serialize(settings));
        Assert.Equal(60, settings.Ads.AdCoolDown);
    }

    [Theory]
    [InlineData("https://files.example.com/addons")]
    [InlineData("http://localhost:8080")]
    [InlineData("http://127.0.0.1:8080")]
    [InlineData("http://[::1]:8080")]
    public void The_command_line_overrides_the_file(string server)
    {
        var options = Parse("--server", server, "--settings", Write("""{ "Server": "https://other.example" }"""), "--data-dir", "new/data");

        Assert.Equal(server, options.Settings.Server);
        Assert.Equal(Path.GetFullPath("new/data"), options.DataFolder);
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", @"^\d+\.\d+")]
    public void Help_and_version_are_written_and_start_nothing(string option, string pattern)
    {
        using var output = new StringWriter();

        Assert.Null(CommandLine.Parse([option], output));

        Assert.Matches(pattern, output.ToString());
    }

    private static Options Parse(params string[] args) => CommandLine.Parse(args, TextWriter.Null)!;

    private static string AssertRefused(string named, params string[] args)
    {
        var message = Assert.Throws<UsageException>(() => Parse(args)).Message;
        Assert.Contains(named, message);
        Assert.DoesNotContain("secret", message);
        return message;
    }

    private string Write(string json)
    {
        File.WriteAllText(_folder["settings.json"], json);
        return _folder["settings.json"];
    }
}
