using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrosk.Platform;

/// <summary>Small values that are kept between launches, by key. Every change is written out at once.</summary>
public static class Preferences
{
    private static Store Stored => Run.Current.State<Store>();

    public static bool Has(string key) => Stored.Values.ContainsKey(key);

    public static string GetText(string key, string fallback = "") =>
        Stored.Values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    /// <summary>A switch is stored as 1 or 0. Anything but 1 reads as off.</summary>
    public static bool IsOn(string key) => GetInt(key) == 1;

    public static void Set(string key, bool isOn) => Set(key, isOn ? 1 : 0);

    public static void Set(string key, int number) => Set(key, number.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string text)
    {
        if (Has(key) && GetText(key) == text)
            return;
        Stored.Values[key] = text;
        Stored.Write();
    }

    public static void Clear()
    {
        Stored.Values.Clear();
        Stored.Write();
    }

    private sealed class Store
    {
        private const string FileName = "preferences.json";

        public JsonObject Values { get; } = Parse(DataFiles.Read(FileName));

        public void Write() => DataFiles.Write(FileName, Values.ToJsonString());

        /// <summary>Damaged preferences count as empty.</summary>
        private static JsonObject Parse(string text)
        {
            try
            {
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                return text.Length > 0 && JsonNode.Parse(text, documentOptions: strict) is JsonObject values ? values : [];
            }
            catch (JsonException)
            {
                return [];
            }
        }
    }
}
