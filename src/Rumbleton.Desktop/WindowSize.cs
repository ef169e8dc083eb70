/*
 * Defines the window size option, with its default, its limits and the parser that enforces them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Rumbleton.Desktop;

/// <summary>A size as the command line gives it: "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);
    /// <summary>
    /// Also the least size to which the player can shrink the window.
    /// </summary>
    public static WindowSize Smallest => new(320, 240);
    public static WindowSize Largest => new(8192, 8192);

    public static Option<WindowSize> Option() => new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => Default,
        CustomParser = Parse,
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize Parse(ArgumentResult argument)
    {
        // The option takes exactly one argument, so there is a first token.
        string text = argument.Tokens[0].Value;
        // There must be exactly two parts, and each side is checked by itself: "1280X720" passes,
        // while "1280", "1280x720x2" and "300x720" fail.
        if (text.Split('x', 'X') is [var across, var up] && int.TryParse(across, out int width) && int.TryParse(up, out int height) &&
            width >= Smallest.Width && height >= Smallest.Height && width <= Largest.Width && height <= Largest.Height)
        {
            return new(width, height);
        }

        argument.AddError($"--size '{text}' is not a size from {Smallest} to {Largest}, such as {Default}.");
        // Only fills the return value, as the error above already fails the parse.
        return Default;
    }
}
