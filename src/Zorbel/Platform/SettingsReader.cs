/*
 * Merges an optional JSON file with the environment's values and hands out settings by name. The
 * constructor builds the merged configuration once; the checking methods take their raw value from
 * Text and throw the exception made by Bad when it breaks their rule.
 */
using Microsoft.Extensions.Configuration;

namespace Zorbel.Platform;

/// <summary>A setting that stops the start. The message is the one line shown to the user.</summary>
internal sealed class SettingsException(string message) : Exception(message);

/// <summary>Reads and checks single settings.</summary>
internal sealed class SettingsReader
{
    private readonly IConfiguration _values;

    public SettingsReader(string file, IConfiguration environment)
    {
        var builder = new ConfigurationBuilder();
        // Without this test a missing file would make Build throw, because AddJsonFile treats the
        // file as required.
        if (File.Exists(file))
            builder.AddJsonFile(file);
        try
        {
            // The last source wins, so the environment must be added after the file.
            _values = builder.AddConfiguration(environment).Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"The settings file {file} must be a readable JSON object.");
        }
    }

    /// <summary>
    /// The fallback replaces only a missing value; an empty one is returned as it is.
    /// </summary>
    public string Text(string name, string fallback = "") => _values[name] ?? fallback;

    public bool Switch(string name) => Text(name).Trim().ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" or "" => false,
        _ => throw Bad(name, "true or false"),
    };

    public string WebAddress(string name)
    {
        var address = Text(name).Trim();
        return address.Length == 0 || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            ? address
            : throw Bad(name, "an absolute http or https address, or nothing");
    }

    public string Names(string name, int count)
    {
        var names = Text(name).Trim();
        // Counts the pieces without looking into them, so "a,,b" passes as three names.
        return names.Length == 0 || names.Split(',').Length == count ? names : throw Bad(name, $"{count} names between commas, or nothing");
    }

    public string ServerList(string name, string fallback)
    {
        var list = Text(name, fallback).Trim();
        // The last two pieces are language and priority, and the 1 to 127 before them are servers:
        // "A:host:14405:0:0:0,0,0" gives one server, language 0 and priority 0.
        return list.Split(',') is [.. { Length: > 0 and <= sbyte.MaxValue } servers, var language, var priority]
            && servers.All(IsServer) && IsLanguage(language) && sbyte.TryParse(priority, out _)
            ? list
            : throw Bad(name, $"name:address:port:language for each server, then a language (0 to 2) and a priority, as in \"{fallback}\"");
    }

    /// <summary>
    /// Fields after the fourth go unchecked. Port 0 is refused, and a colon within the address
    /// would shift the later fields.
    /// </summary>
    private static bool IsServer(string entry) =>
        entry.Split(':') is [{ Length: > 0 }, { Length: > 0 }, var port, var language, ..]
        && ushort.TryParse(port, out var number) && number > 0 && IsLanguage(language);

    private static bool IsLanguage(string text) => text.Trim() is "0" or "1" or "2";

    private static SettingsException Bad(string name, string expected) => new($"The setting {name} takes {expected}.");
}
