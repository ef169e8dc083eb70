/*
 * Keeps the values in memory and saves them on a background task. Set and Delete mark the state
 * dirty, and EndFrame starts a write once a flush is wanted or changes have waited long enough.
 * StartWrite runs only when no write is under way, and FinishWrite must collect each result before
 * the next.
 */
namespace Rumbleton.Engine.Storage;

/// <summary>The store's values, and when they are written. A write takes the state between two frames, never half of one.</summary>
internal sealed class KeyValueStore
{
    private const float LongestPendingSeconds = 10;

    private readonly SaveFile? file;
    private readonly Queue<SaveTrouble> troubles = [];
    private Task<bool>? writing;
    private bool dirty, flushWanted, failedBefore;
    private float pendingSeconds;

    /// <param name="file">Without one, the values last as long as the launch.</param>
    public KeyValueStore(SaveFile? file)
    {
        this.file = file;
        Contents = file?.Load() ?? new();
        if (file?.Trouble is { } trouble) troubles.Enqueue(trouble);
        // What came from a backup or started empty is written even if no value changes.
        dirty = file is { IsUpToDate: false };
    }

    public SaveContents Contents { get; }

    public SaveTrouble? TakeTrouble() => troubles.TryDequeue(out var trouble) ? trouble : null;

    public void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        values[key] = value;
        dirty = true;
    }

    public void Delete(string key) => dirty |= Contents.Remove(key);

    public void Flush() => flushWanted = dirty;

    public bool FlushAndWait()
    {
        // Waits for a running write first; if it failed, the state is dirty again and gets another
        // try below.
        FinishWrite();
        if (dirty) StartWrite();
        FinishWrite();
        return !dirty;
    }

    public void EndFrame(float seconds)
    {
        if (writing is { IsCompleted: true }) FinishWrite();
        if (dirty) pendingSeconds += seconds;
        if (dirty && writing is null && (flushWanted || pendingSeconds >= LongestPendingSeconds)) StartWrite();
    }

    private void StartWrite()
    {
        (dirty, flushWanted, pendingSeconds) = (false, false, 0);
        if (file is null) return;
        // Serialized on the calling thread, so later changes to the dictionaries cannot reach the
        // task.
        byte[] snapshot = Contents.ToJson();
        writing = Task.Run(() => file.TryWrite(snapshot));
    }

    private void FinishWrite()
    {
        // Result blocks until the task ends; EndFrame avoids the wait by checking IsCompleted.
        bool failed = writing is { Result: false };
        writing = null;
        if (!failed) return;

        dirty = true;
        // Reported once per launch, as failedBefore is never reset.
        if (!failedBefore && file!.Trouble != SaveTrouble.NewerVersion) troubles.Enqueue(SaveTrouble.CannotWrite);
        failedBefore = true;
    }
}
