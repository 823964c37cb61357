using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tavrosk.Platform;

/// <summary>
/// Reads JSON that may have been damaged or edited. What it returns can be read to its last member without a fault.
/// </summary>
public static class StoredJson
{
    /// <exception cref="JsonException">Whatever is wrong with the text.</exception>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var tree = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            // Texts are only decoded when they are read, so a broken escape would otherwise throw much later.
            tree?.ToJsonString();
            return tree;
        }
        catch (InvalidOperationException failure)
        {
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <summary>The object that the text holds; an empty one when it holds anything else.</summary>
    public static JsonObject ObjectOrEmpty(string text)
    {
        try
        {
            return text.Length > 0 && Parse(text) is JsonObject members ? members : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
