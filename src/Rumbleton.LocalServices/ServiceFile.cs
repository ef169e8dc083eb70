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

    private T[] Read()
    {
        if (Disk.Current.TryRead(Path) is not { } bytes) return [];
        try
        {
            return [.. (JsonSerializer.Deserialize(bytes, form) ?? []).OfType<T>()];
        }
        catch (JsonException exception)
        {
            Log.Warning($"{Path} cannot be read and is set aside: {exception.Message}");
            Disk.Current.TrySetAside(Path, bytes);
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
