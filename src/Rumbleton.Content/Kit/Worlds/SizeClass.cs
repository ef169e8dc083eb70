namespace Rumbleton.Content.Kit.Worlds;

/// <summary>What a thing takes to destroy, and what it pays. An unimproved monster deals 60 damage a second.</summary>
/// <param name="Health">0 for a thing that falls at a touch.</param>
public sealed record SizeClass(float Health, int Score, float Threat)
{
    public static readonly SizeClass Hut = new(Health: 0, Score: 15_000, Threat: 0.03f);
    public static readonly SizeClass House = new(Health: 0, Score: 30_000, Threat: 0.055f);
    public static readonly SizeClass Shop = new(Health: 25, Score: 50_000, Threat: 0.08f);
    public static readonly SizeClass Midrise = new(Health: 50, Score: 80_000, Threat: 0.11f);
    public static readonly SizeClass Tower = new(Health: 110, Score: 150_000, Threat: 0.18f);
    public static readonly SizeClass Landmark = new(Health: 130, Score: 300_000, Threat: 0.35f);

    public static readonly SizeClass SmallProp = new(Health: 0, Score: 500, Threat: 0.002f);
    public static readonly SizeClass LargeProp = new(Health: 0, Score: 2_500, Threat: 0.006f);
    public static readonly SizeClass Explosive = new(Health: 0, Score: 10_000, Threat: 0.1f);
}
