namespace Rumbleton.Content.Kit.Widgets;

/// <summary>What a button is for, which gives it its colour.</summary>
public readonly record struct Tone(Colour Colour)
{
    /// <summary>The way on. A screen has one, and Enter presses it.</summary>
    public static Tone Go => new(Palette.Go);

    public static Tone Plain => new(Sky);
    public static Tone Quiet => new(Violet);

    /// <summary>Spends or earns something.</summary>
    public static Tone Buy => new(Sun);

    /// <summary>Goes back, or says no.</summary>
    public static Tone Stop => new(Coral);
}
