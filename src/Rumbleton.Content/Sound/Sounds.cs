namespace Rumbleton.Content.Sound;

/// <summary>Every sound of the game, as a recipe. Those made as a drone or a pattern are for a looping source.</summary>
public static partial class Sounds
{
    public static IReadOnlyList<AudioClip> All => field ??=
        [.. typeof(Sounds).GetProperties().Where(p => p.PropertyType == typeof(AudioClip)).Select(p => (AudioClip)p.GetValue(null)!)];

    public static AudioClip[] Smashes => [Smash, SmashBrick, SmashGlass];
    public static AudioClip[] Collapses => [Collapse, CollapseTower];
}
