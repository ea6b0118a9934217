/*
 * Reads a JSON settings file into a checked DesktopSettings. The defaults are turned into a JSON
 * tree, the file's values are laid over it, and the result is converted back and checked as a
 * whole. The steps report what the user got wrong as a UsageException, to which Read adds the
 * file's path.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Desktop;

public static class SettingsFile
{
    /// <summary>Lays the file over the shipped settings, key by key, so that even a partial section keeps its defaults.</summary>
    public static DesktopSettings Read(string path)
    {
        try
        {
            // The serialized defaults double as the list of allowed keys, spelled exactly:
            // "PackageId" is known, "packageId" is not.
            var merged = JsonSerializer.SerializeToNode(new DesktopSettings())!;
            // An array, a number or a bare null is valid JSON but gives null in this cast, and so
            // is refused.
            Overlay(merged.AsObject(), Load(path) as JsonObject ?? throw new UsageException("It must hold a JSON object."), prefix: "");
            var settings = Convert(merged);
            // The check needs the merged values, because the file may set only some of them.
            settings.Check();
            return settings;
        }
        catch (UsageException exception)
        {
            throw new UsageException($"settings file '{path}': {exception.Message}");
        }
    }

    private static JsonNode? Load(string path)
    {
        try
        {
            var options = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                AllowDuplicateProperties = false,
            };
            var root = JsonNode.Parse(File.ReadAllText(path), documentOptions: options);

            // Escapes are only read on demand, and half a character must fail here.
            _ = root?.ToJsonString();
            return root;
        }
        catch (JsonException exception)
        {
            // A syntax error's message can quote the file, which holds a secret. That of a repeated key has no line.
            throw new UsageException(exception.LineNumber is { } line ? $"It is not valid JSON (line {line + 1})." : exception.Message);
        }
        catch (InvalidOperationException)
        {
            throw new UsageException("It is not valid JSON: an escape stands for half a character.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // An empty path, for one, ends up here as an ArgumentException.
            throw new UsageException($"It cannot be read. {exception.Message}");
        }
    }

    private static void Overlay(JsonObject defaults, JsonObject given, string prefix)
    {
        foreach (var (key, value) in given)
        {
            switch (defaults[key], value)
            {
                // This case must stay first, so that an unknown key is called unknown even when
                // its value is null. A setting whose default serializes to null would land here
                // too, so defaults need a value.
                case (null, _):
                    throw new UsageException($"{prefix}{key} is not a setting.");
                case (_, null):
                    throw new UsageException($"{prefix}{key} must not be null.");
                case (JsonObject section, JsonObject givenSection):
                    // The prefix builds the full name for messages: AdCoolDown inside Ads becomes
                    // "Ads.AdCoolDown".
                    Overlay(section, givenSection, $"{prefix}{key}.");
                    break;
                default:
                    // A node can have only one parent, hence the clone. Lists are replaced whole,
                    // not merged, and a value of the wrong kind passes through here to fail in
                    // Convert.
                    defaults[key] = value.DeepClone();
                    break;
            }
        }
    }

    private static DesktopSettings Convert(JsonNode merged)
    {
        try
        {
            return merged.Deserialize<DesktopSettings>()!;
        }
        catch (JsonException exception)
        {
            // The path starts at the root, so "$.PackageId" is reported as "PackageId".
            throw new UsageException($"{exception.Path?.TrimStart('$', '.')} has a value of the wrong kind.");
        }
    }
}
