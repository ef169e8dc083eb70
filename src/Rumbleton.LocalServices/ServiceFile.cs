using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Rumbleton.LocalServices.Native;
using Rumbleton.LocalServices.Records;
using Rumbleton.LocalServices.Shop;

namespace Rumbleton.LocalServices;

/// <summary>A list that a stand-in keeps in the player's "services" folder, apart from the save.</summary>
internal sealed class ServiceFile<T>(string name, JsonTypeInfo<T[]> form) where T : class
{
    public IReadOnlyList<T> Entries { get => field ??= Read(); private set; }

    private string Path => PlayerFolder.PathTo("services", name);

    /// <summary>Changes nothing unless the new list reached the disk.</summary>
    public bool TryKeep(IEnumerable<T> entries)
    {
        T[] kept = [.. entries];
        if (!Disk.Current.TryReplace(Path, JsonSerializer.SerializeToUtf8Bytes(kept, form))) return false;
        Entries = kept;
        return true;
    }

    /// <summary>
    /// What cannot be read is moved aside, as the save is, so that the next launch finds nothing there and starts afresh rather
    /// than set the same file aside again.
    /// </summary>
    private T[] Read()
    {
        try
        {
            return Disk.Current.Read(Path) is { } bytes ? [.. (JsonSerializer.Deserialize(bytes, form) ?? []).OfType<T>()] : [];
        }
        catch (Exception exception) when (exception is JsonException || Disk.IsFailure(exception))
        {
            Log.Warning($"{Path} cannot be read and is set aside: {exception.Message}");
            Disk.Current.TrySetAside(Path, bytes: null);
            return [];
        }
    }
}

[JsonSerializable(typeof(Receipt[]))]
[JsonSerializable(typeof(PriceList))]
[JsonSerializable(typeof(Unlock[]))]
[JsonSerializable(typeof(PostedScore[]))]
[JsonSerializable(typeof(Notification[]))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
internal sealed partial class ServiceJson : JsonSerializerContext;
