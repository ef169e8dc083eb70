namespace Rumbleton.Engine.Storage;

internal sealed class KeyValueStore
{
    public SaveContents Contents { get; } = new();

    public void Set<T>(Dictionary<string, T> values, string key, T value) => values[key] = value;

    public void Delete(string key) => Contents.Remove(key);

    public void Flush() { }

    public bool FlushAndWait() => true;
}
