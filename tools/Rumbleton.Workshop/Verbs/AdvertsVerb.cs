/*
 * Renders each entry of Posters to a PNG in the chosen folder. Run launches a game whose scene is
 * given the overlay from LayOut, plays half a second and saves the window. A new advert needs only
 * a new entry, since the layout is shared.
 */
using System.CommandLine;
using Rumbleton.Content.Kit.Widgets;
using Rumbleton.Content.Monsters;
using Rumbleton.Content.Screens.Services;
using Rumbleton.Workshop.Driving;
using static Rumbleton.Content.Kit.Palette;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Draws the pictures of the bundled feed. A cached copy lasts until the feed's "updatetime" is raised.</summary>
public sealed class AdvertsVerb() : Verb("Draw the house adverts' pictures, which belong in data/web/house-ads")
{
    private static readonly Poster[] Posters =
    [
        new("pebblecrag", "Pebble", "Crag", "Climb. Chomp. Repeat.", CharacterIDs.STREET_SHARK, Sky),
        new("pinefall", "Pinefall", "Rush", "Outrun the forest!", CharacterIDs.QUOLL, Leaf),
    ];

    private readonly Option<DirectoryInfo> folder = OutOption();

    protected override IEnumerable<Symbol> Inputs => [folder];

    protected override object Run(ParseResult arguments)
    {
        foreach (var poster in Posters)
        {
            // Each poster gets a game of its own, disposed of before the next one starts.
            using var game = GameDriver.Launch(new() { Width = 768, Height = 432, Scene = scene => scene.Add(LayOut(poster)) });
            game.Play(0.5f).Picture(Path.Combine(arguments.GetValue(folder)!.FullName, $"{poster.File}.png"));
        }

        return new { Pictures = Posters.Length };
    }

    private static Overlay LayOut(Poster poster)
    {
        // The monster comes from the roster's template, so no save is needed to choose it.
        var star = Roster.Template(poster.Star);
        return new("Poster")
        {
            new Page("Page", poster.Colour, x: -250)
            {
                // A pad in a lighter shade of the page's colour, at the monster's x and 210 units
                // lower, for it to stand on.
                Picture(Skins.Raised(50, lip: 18, gloss: 0), 420, 110).Tinted(poster.Colour.Lighter(0.45f)).At(-250, -200),
                MonsterParade.Of([star], 640, 540).At(-250, 10),
                Title(poster.FirstWord, 130).At(205, 150).Tilted(4),
                Title(poster.SecondWord, 150).At(215, 20).Tilted(4).Tinted(Sun),
                Title(poster.Pitch, 44).At(215, -110),
                Chip("A make-believe game", Slate, 34).At(215, -200),
            },
        };
    }

    /// <summary>
    /// File is the picture's name without its extension, and Colour both fills the page and tints
    /// the pad.
    /// </summary>
    private sealed record Poster(string File, string FirstWord, string SecondWord, string Pitch, CharacterIDs Star, Colour Colour);
}
