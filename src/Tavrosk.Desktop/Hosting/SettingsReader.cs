/*
 * Turns a JSON file and prefixed environment variables into checked Settings, or throws a
 * FatalException. Read(string) builds the configuration and passes it to Read(IConfiguration),
 * where Optional and Key both go through Checked, which takes a missing setting for empty text.
 * Optional lets empty text pass, and a default is then chosen where one is needed; Key demands an
 * exact length, so both keys must be given.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Configuration;

namespace Tavrosk.Desktop;

/// <summary>Reads and checks the settings. A complaint names the setting and never its value, which may be a key.</summary>
public static class SettingsReader
{
    private const string FileName = "appsettings.json";
    private const string VariablePrefix = "TAVROSK_";

    /// <summary>From the file in that directory, overridden by the environment.</summary>
    public static Settings Read(string directory)
    {
        try
        {
            return Read(new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(directory, FileName), optional: true)
                .AddEnvironmentVariables(VariablePrefix)
                .Build());
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The base exception carries the actual cause, such as the JSON parser's complaint,
            // which the configuration library wraps in an InvalidDataException.
            throw new FatalException($"{FileName} cannot be read: {failure.GetBaseException().Message}");
        }
    }

    public static Settings Read(IConfiguration source)
    {
        // A null character is refused here because Path.GetFullPath would throw an
        // ArgumentException on it, which the handler in Read(string) does not catch.
        var directory = Optional("DataDirectory", "a directory", text => !IsFile(text) && !text.Contains('\0'));
        var debug = Optional("Debug", "true or false", text => bool.TryParse(text, out _));
        return new Settings
        {
            // Spaces alone name no directory that a player would mean.
            DataDirectory = directory.Trim().Length > 0 ? Path.GetFullPath(directory) : DefaultDataDirectory(),
            SaveKey = Key("SaveKey", 32),
            ConfigKey = Key("ConfigKey", 16),
            EventServer = Optional("EventServer", "an https address, or an http address on loopback",
                text => WebAddress(text) is { Scheme: "https" } or { IsLoopback: true }),
            StoreUrl = Optional("StoreUrl", "an http or https address", text => WebAddress(text) is not null),
            Debug = debug.Length > 0 && bool.Parse(debug),
            Seed = WholeNumber(Optional("Seed", "a whole number", text => WholeNumber(text) is not null)) ?? Random.Shared.Next(),
        };

        string Key(string name, int length) =>
            Checked(name, $"{length} ASCII characters", text => text.Length == length && Ascii.IsValid(text));

        string Optional(string name, string wanted, Func<string, bool> isSound) =>
            Checked(name, $"empty or {wanted}", text => text.Length == 0 || isSound(text));

        string Checked(string name, string wanted, Func<string, bool> isSound) => (source[name] ?? "") is var text && isSound(text)
            ? text
            : throw new FatalException($"The setting {name} (in {FileName}, or {VariablePrefix}{name}) must be {wanted}.");
    }

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet comes back as an empty string, and the
    /// result would be the relative path Tavrosk.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tavrosk");

    /// <summary>A link that leads nowhere is no file: it may lead to a data directory on a drive that is not there yet.</summary>
    private static bool IsFile(string path)
    {
        try
        {
            // ResolveLinkTarget gives null for a path that is no link, so an ordinary file matches
            // null; a link counts only if its final target exists as a file.
            return File.Exists(path) && new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is null or { Exists: true };
        }
        catch (IOException)
        {
            // A link that cannot be followed, as in a loop of links, counts as a file, so the
            // setting is refused.
            return true;
        }
    }

    /// <summary>
    /// The scheme is tested because a path such as /tmp also parses as an absolute address on Unix,
    /// with the scheme file.
    /// </summary>
    private static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    private static int? WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
