/*
 * Turns objects into text and back along two separate routes. Serialize and DeSerialize go through
 * a data contract in binary XML and then Base64, while the other object methods go through
 * XmlSerializer, writing with ToXml and reading with FromXml. Text from one route cannot be read
 * by the other. Readers of XML text are created with NoDtd, and FromXml closes the reader that it
 * is given.
 */
using System.Runtime.Serialization;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Marnook.Utils;

/// <summary>Objects as Base64 or XML text. Reading builds only the type asked for, and refuses XML with a DTD.</summary>
public static class SerializationHelper
{
    private static readonly XmlReaderSettings NoDtd = new() { DtdProcessing = DtdProcessing.Prohibit };

    /// <summary>
    /// The contract is that of the value's runtime type, so null throws, and DeSerialize must be
    /// asked for a type with a matching contract.
    /// </summary>
    public static string Serialize(object value)
    {
        using var bytes = new MemoryStream();
        // The writer buffers, so it is closed before the bytes are taken. That closes the stream
        // too, but ToArray still works on it.
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(bytes))
            new DataContractSerializer(value.GetType()).WriteObject(writer, value);
        return SerializeToBase64(bytes.ToArray());
    }

    public static T? DeSerialize<T>(string value)
    {
        var bytes = DeserializeFromBase64(value);
        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
        return (T?)new DataContractSerializer(typeof(T)).ReadObject(reader);
    }

    public static string SerializeToBase64(byte[] input) => Convert.ToBase64String(input);

    public static byte[] DeserializeFromBase64(string input) => Convert.FromBase64String(input);

    /// <summary>
    /// Writes by T and not by the runtime type, unlike SerializeToXmlReader, so an object of a
    /// derived type is refused unless T makes that type known to XmlSerializer.
    /// </summary>
    public static string SerializeToXml<T>(T? value) => value is null ? "" : ToXml(typeof(T), value);

    public static T? DeserializeToObject<T>(string xml) => FromXml<T>(Read(xml));

    public static T? XmlDeSerialize<T>(string xmlStr) =>
        FromXml<T>(XmlReader.Create(new MemoryStream(Encoding.UTF8.GetBytes(xmlStr)), NoDtd));

    public static XmlReader SerializeToXmlReader(object requestObject) =>
        Read(ToXml(requestObject.GetType(), requestObject));

    private static XmlReader Read(string xml) => XmlReader.Create(new StringReader(xml), NoDtd);

    // A declaration would name UTF-16, and the text could then not be read back from its UTF-8 bytes.
    private static string ToXml(Type type, object value)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, new XmlWriterSettings { OmitXmlDeclaration = true }))
            new XmlSerializer(type).Serialize(writer, value, new XmlSerializerNamespaces([XmlQualifiedName.Empty]));
        return text.ToString();
    }

    private static T? FromXml<T>(XmlReader reader)
    {
        using (reader)
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }
}
