namespace Rumbleton.Content.Kit.Motion;

/// <summary>The names of two objects that mirror each other. The right one is at +x.</summary>
public static class Pair
{
    public static string Right(string pair) => pair + ".R";

    public static string Left(string pair) => pair + ".L";
}
