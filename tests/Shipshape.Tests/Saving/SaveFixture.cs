using System.Text;
using System.Text.Json.Nodes;

namespace Shipshape.Tests;

/// <summary>Save files put together by hand, record by record, as the runtime's own formatter lays them out.</summary>
internal static class SaveFixture
{
    private const string Library = "Older.Build, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string List = $"System.Collections.Generic.List`1[[SaveData, {Library}]]";

    public static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>The text of a new record as the game writes it, with the keys of <paramref name="json"/> laid over it.</summary>
    public static string Record(string json)
    {
        var record = JsonNode.Parse(DataSaveText.Write(new DataSave()))!.AsObject();
        foreach (var (key, value) in JsonNode.Parse(json)!.AsObject())
            record[key] = value?.DeepClone();
        return record.ToJsonString();
    }

    /// <summary>One entry, followed by the null slots of the list's spare capacity.</summary>
    public static byte[] OneEntry(string key, string value, int slots = 4, int size = 1, string root = "DataState") => Bytes(
        "00 01000000 FFFFFFFF 01000000 00000000",
        "0C 02000000", Text(Library),
        "05 01000000", Text(root), "01000000", Text("items"), "03", Text(List), "02000000 09 03000000",
        "04 03000000", Text(List), "03000000", Text("_items"), Text("_size"), Text("_version"),
        "04 00 00", Text("SaveData[]"), "02000000 08 08 09 04000000", Number(size), "01000000",
        "07 04000000 00 01000000", Number(slots), "04", Text("SaveData"), "02000000 09 05000000",
        slots <= byte.MaxValue ? $"0D {slots - 1:X2}" : $"0E {Number(slots - 1)}",
        "05 05000000", Text("SaveData"), "02000000", Text("<Key>k__BackingField"), Text("<Value>k__BackingField"),
        "01 01 02000000",
        "06 06000000", Text(key), "06 07000000", Text(value),
        "0B");

    private static byte[] Bytes(params string[] hex) => Convert.FromHexString(string.Concat(hex).Replace(" ", ""));

    private static string Number(int number) => Convert.ToHexString(BitConverter.GetBytes(number));

    private static string Text(string text)
    {
        using var stream = new MemoryStream();
        new BinaryWriter(stream).Write(text);
        return Convert.ToHexString(stream.ToArray());
    }
}
