using System.Text.Json;

namespace Tavrosk.Game;

/// <summary>A way of turning objects into bytes and back. This one keeps nothing.</summary>
public class DataSerialize
{
    public virtual void Serialize<T>(string filePath, T data) { }

    public virtual void SerializeToMemory<T>(T data, out byte[]? memoryDatas) => memoryDatas = null;

    public virtual T? Deserialize<T>(string filePath) => default;

    public virtual T? DeserializeFromMemory<T>(byte[] memoryDatas) => default;
}

/// <summary>Keeps an object's public members. The bytes name no type, so reading builds nothing but the one asked for.</summary>
public sealed class BinarySerialize : DataSerialize
{
    public override void Serialize<T>(string filePath, T data) =>
        SafeFile.Write(filePath, JsonSerializer.Serialize(data, SaveJson.Format));

    public override void SerializeToMemory<T>(T data, out byte[] memoryDatas) =>
        memoryDatas = JsonSerializer.SerializeToUtf8Bytes(data, SaveJson.Format);

    public override T? Deserialize<T>(string filePath) where T : default =>
        File.Exists(filePath) ? DeserializeFromMemory<T>(File.ReadAllBytes(filePath)) : default;

    public override T? DeserializeFromMemory<T>(byte[] memoryDatas) where T : default =>
        JsonSerializer.Deserialize<T>(memoryDatas, SaveJson.Format);
}
