namespace Rumbleton.Game.Foundation.Config;

/// <summary>Reading a remote list by a level or a rarity that a fetched list may not reach.</summary>
public static class RemoteList
{
    /// <summary>The entry at <paramref name="index"/>; past the end the last entry, before the start the first.</summary>
    public static T At<T>(this T[] list, int index) => list[Math.Clamp(index, 0, list.Length - 1)];
}
