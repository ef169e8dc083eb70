namespace Rumbleton.Engine.Particles;

/// <summary>A number that is drawn afresh for each particle. Written as <c>(2, 5)</c>, or as <c>3</c> when it never varies.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw(Dice dice) => Least == Most ? Least : dice.Range(Least, Most);
}
