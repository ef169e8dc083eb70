namespace Rumbleton.Engine.Storage;

/// <summary>Something about the save that the player should be told.</summary>
public enum SaveTrouble
{
    /// <summary>The save could not be read, and the one before it was loaded.</summary>
    BackupLoaded,

    /// <summary>Neither the save nor its backup could be read.</summary>
    StartedAfresh,

    /// <summary>The save is of a later release. It is left alone, so this launch keeps nothing.</summary>
    NewerVersion,

    CannotWrite,
}
