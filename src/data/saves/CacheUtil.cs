using System.Runtime.Serialization;
using System.Text.Json.Nodes;
using System.Xml;

namespace Glyphvale;

/// <summary>
/// Keeps a record in a file of the data folder. Loading gives null for a missing file, and for a damaged one, which is set
/// aside. Saving replaces the file whole or not at all, and tells which. Failures are logged, never thrown.
/// </summary>
public static class CacheUtil<T>
    where T : class
{
    public static T? Load(string filename) => Load(filename, SaveJson.Read<T>);

    public static T? Load(string filename, Func<JsonNode?, T> convert) =>
        SaveFile.Read(filename, file => convert(JsonNode.Parse(file)));

    public static bool Save(T obj, string filename) => SaveFile.Write(filename, () => SaveJson.ToBytes(obj));

    public static T? LoadBinary(string filename) => SaveFile.Read(filename, file =>
    {
        using var reader = XmlDictionaryReader.CreateBinaryReader(file, XmlDictionaryReaderQuotas.Max);
        return new DataContractSerializer(typeof(T)).ReadObject(reader) as T ?? throw new InvalidDataException("It is empty.");
    });

    public static bool SaveBinary(T obj, string filename) => SaveFile.Write(filename, () =>
    {
        using var content = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(content))
        {
            new DataContractSerializer(typeof(T)).WriteObject(writer, obj);
        }

        return content.ToArray();
    });
}
