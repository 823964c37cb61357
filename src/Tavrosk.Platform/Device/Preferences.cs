using System.Text.Json.Nodes;

namespace Tavrosk.Platform;

/// <summary>Small values that are kept between launches, by key. Every change is written out at once.</summary>
public static class Preferences
{
    private static Store Stored => Run.Current.State<Store>();

    /// <summary>Empty when nothing is stored under the key.</summary>
    public static string GetText(string key) => Stored.Values[key]?.ToString() ?? "";

    /// <summary>A switch is stored as 1 or 0. Anything but 1 reads as off.</summary>
    public static bool IsOn(string key) => GetText(key) == "1";

    public static void Set(string key, bool isOn) => Set(key, isOn ? "1" : "0");

    public static void Set(string key, string text)
    {
        if (GetText(key) == text)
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

        /// <summary>Damaged preferences count as empty.</summary>
        public JsonObject Values { get; } = StoredJson.ObjectOrEmpty(DataFiles.Read(FileName));

        public void Write() => DataFiles.Write(FileName, Values.ToJsonString());
    }
}
