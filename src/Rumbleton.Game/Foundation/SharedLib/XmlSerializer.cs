using System.Xml;
using ObjectSerializer = System.Xml.Serialization.XmlSerializer;

namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Saves objects to XML files and loads them back. A file that cannot be opened is the caller's to deal with.</summary>
public static class XmlSerializer
{
    /// <summary>Answers false, with the old file as it was, when the object cannot be written.</summary>
    public static bool Serialize<T>(T data, string path) where T : class
    {
        string draft = $"{path}.{Guid.NewGuid():N}.tmp";
        var file = File.Create(draft);
        try
        {
            using (var writer = new StreamWriter(file)) new ObjectSerializer(typeof(T)).Serialize(writer, data);
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception)
        {
            File.Delete(draft);
            return false;
        }
    }

    /// <summary>Null when there is no such file, when it does not hold a <typeparamref name="T"/>, or when it has a DTD.</summary>
    public static T? Deserialize<T>(string path) where T : class
    {
        if (!File.Exists(path)) return null;
        using var file = new StreamReader(path);
        try
        {
            using var reader = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            return new ObjectSerializer(typeof(T)).Deserialize(reader) as T;
        }
        catch (Exception exception) when (exception is InvalidOperationException or XmlException)
        {
            return null;
        }
    }
}
