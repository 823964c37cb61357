using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrosk.Game;

/// <summary>The save's format: JSON, encrypted with AES in ECB mode, written as Base64. Plain JSON is read too.</summary>
public static class IOHelper
{
    /// <summary>A real save is a few KiB. One far larger is damage, and reading it whole could exhaust the memory.</summary>
    public const long LargestFile = 4 << 20;

    public static bool IsFileExists(string fileName) => File.Exists(fileName);

    public static bool IsDirectoryExists(string fileName) => Directory.Exists(fileName);

    public static void CreateDirectory(string fileName) => Directory.CreateDirectory(fileName);

    public static void CreateFile(string fileName, string content) => SafeFile.Write(fileName, content);

    /// <param name="keepOldAs">Where the replaced file goes, if it is to be kept.</param>
    public static void SetData(string fileName, object pObject, string? keepOldAs = null) =>
        SafeFile.Write(fileName, RijndaelEncrypt(SerializeObject(pObject), Settings.Current.SaveKey), keepOldAs);

    /// <summary>What the file holds, or null when it is empty. Only a regular file no larger than a save can be is read.</summary>
    public static object? GetData(string fileName, Type pType)
    {
        var text = SafeFile.ReadText(fileName, LargestFile).Trim();
        if (text.Length == 0)
            return null;
        return DeserializeObject(text[0] == '{' ? text : RijndaelDecrypt(text, Settings.Current.SaveKey), pType);
    }

    public static string SerializeObject(object pObject) => JsonSerializer.Serialize(pObject, pObject.GetType(), SaveJson.Format);

    /// <summary>A member that is null counts as missing, so it keeps the value that a new object gives it.</summary>
    public static object? DeserializeObject(string pString, Type pType)
    {
        var tree = StoredJson.Parse(pString);
        DropNulls(tree);
        return tree.Deserialize(pType, SaveJson.Format);
    }

    /// <summary>
    /// Pays the format's first-use costs. It needs no run, so a host can call it on another thread while it starts.
    /// </summary>
    public static void WarmUp()
    {
        var json = SerializeObject(new SaveData());
        DropNulls(StoredJson.Parse(json));
        RijndaelEncrypt(json, new string('-', 32));
    }

    public static string RijndaelEncrypt(string pString, string pKey) => RijndaelEncrypt(Encoding.UTF8.GetBytes(pString), pKey);

    /// <summary>The cipher step for a text that is already UTF-8.</summary>
    internal static string RijndaelEncrypt(byte[] utf8, string pKey)
    {
        using var cipher = Cipher(pKey);
        return Convert.ToBase64String(cipher.EncryptEcb(utf8, PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using var cipher = Cipher(pKey);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    /// <summary>True for what decoding, decrypting or parsing a damaged text throws.</summary>
    internal static bool IsDamage(Exception failure) => failure is FormatException or CryptographicException or JsonException;

    private static Aes Cipher(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }

    private static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            foreach (var item in items)
                DropNulls(item);
        }
        else if (node is JsonObject members)
        {
            for (var i = members.Count - 1; i >= 0; i--)
            {
                if (members.GetAt(i).Value is { } value)
                    DropNulls(value);
                else
                    members.RemoveAt(i);
            }
        }
    }
}
