/*
 * Joins two sources by CharacterIDs: the hand-written table of entries, and the MonsterDesign
 * classes found by reflection in this assembly. Static fields start in the order written, so the
 * table must come before the designs, whose check reads it. Build later turns each entry and its
 * design into a template, links the monsters that are unlocked together, and returns them in table
 * order. Figure needs only the design, while Template goes through the whole shared set.
 */
using static Rumbleton.Game.Gameplay.Monster.CharacterIDs;
using static Rumbleton.Game.Gameplay.Monster.PlayerController.Rarity;

namespace Rumbleton.Content.Monsters;

/// <summary>Who the monsters are, in the order that the collection shows them. How each looks is its <see cref="MonsterDesign"/>.</summary>
public static class Roster
{
    /// <summary>
    /// Takes Build as a delegate, not its result. Entries and Designs are still null when this line
    /// runs, so Build can only work when it is called later, through Shared.Value.
    /// </summary>
    private static readonly PerLaunch<PlayerController[]> Shared = new(Build);

    /// <summary>
    /// Each id may appear once, since Build keys a dictionary by it and a repeat would throw. Id,
    /// reference and shown name need not resemble one another: GODZILLA is shown as Raptar.
    /// ComesWith names the leader whose unlocking brings this monster too, and Build acts on it.
    /// </summary>
    private static readonly RosterEntry[] Entries =
    [
        new(KONG, "unlockeddefault", "Bongo the Ape", COMMON),
        new(LIZARD_GREEN, "rumbletonlizardgreen", "Claire the Lizard", COMMON),
        new(WOLFMAN, "rumbletonwolfblue", "Harry the Wolf", COMMON),
        new(CROCODILE, "rumbletonaligatorgreen", "Alison the Alligator", COMMON),
        new(LOBSTER, "rumbletonshrimp", "Gary the Lobster", COMMON),
        new(BLOB, "rumbletonblob", "Bob the Blob", COMMON),
        new(PENGUIN, "rumbletonpenguin", "Patricia the Penguin", COMMON),
        new(GOLEM, "rumbletongolem", "Sylvester the Golem", COMMON),
        new(LIZARD_RED, "rumbletonlizardred", "Sue the Lizard", COMMON),
        new(SPIDER, "rumbletonspider", "Wincey the Spider", COMMON),
        new(ALIEN_PURPLE, "rumbletonalienpurple", "Carrie the Alien", COMMON),
        new(RABBIT, "rumbletonrabbit", "Monty the Rabbit", COMMON),
        new(ZOMBIE, "rumbletonzombie", "Zombie", COMMON),

        new(PLANT, "rumbletonplant", "Amy the Killer Plant", RARE),
        new(BIGFOOT, "rumbletonbigfoot", "Carl the Bigfoot", RARE),
        new(FRANKENSTEIN, "rumbletonfrankenstein", "Franky the Monster", RARE),
        new(ROBOT, "rumbletonrobot", "Bit the Bot", RARE),
        new(WOLFMAN_GREEN, "rumbletonwolfgreen", "Jean the Wolf", RARE),
        new(CROCODILE_ORANGE, "rumbletonaligatororange", "Gaynor the Gator", RARE),
        new(ALIEN_YELLOW, "rumbletonalienyellow", "Veronica the Alien", RARE),
        new(GOLEM_PURPLE, "rumbletongolempurple", "Dwayne the Golem", RARE),
        new(PUFFIN, "rumbletonpuffin", "Puffin", RARE),
        new(BEAR, "rumbletonbear", "Bear", RARE),
        new(ZEBRA, "rumbletonzebra", "Zebra", RARE),
        new(CATERPILLAR, "rumbletoncaterpillar", "Caterpillar", RARE),
        new(SLIME, "rumbletonslime", "Slime", RARE),

        new(MUMMY, "rumbletonmummy", "The Mummy", EXOTIC),
        new(YETI, "rumbletonyeti", "Florence the Yeti", EXOTIC),
        new(MANTIS, "rumbletonmantis", "Mantis", EXOTIC),
        new(MERMAN, "rumbletonmerman", "Merman", EXOTIC),
        new(KANGAROO, "rumbletonkangaroo", "Kangaroo", EXOTIC),
        new(SCORPION, "rumbletonscorpion", "Scorpion", EXOTIC),
        new(TARANTULA, "rumbletontarantula", "Tarantula", EXOTIC),
        new(ORANGUTAN, "rumbletonorangutang", "Orangutang", EXOTIC),
        new(POLAR_BEAR, "rumbletonpolarbear", "Polar Bear", EXOTIC),
        new(MUDMAN, "rumbletonmudman", "MudMan", EXOTIC),
        new(EYEBALL, "rumbletoneyeball", "Eyeball", EXOTIC),
        new(QUOLL, "rumbletonquoll", "Velvet Quoll", EXOTIC),
        new(STREET_SHARK, "rumbletonstreetshark", "Snaggle", EXOTIC),

        new(MARSHMALLOW, "rumbletonkingdough", "King Dough", EPIC),
        new(TRANSFORMER, "rumbletonrhymes", "Rhymes the Robot", EPIC),
        new(DRILL, "rumbletondrill", "Drill", EPIC),
        new(ELEPHANT, "rumbletonelephant", "Elephant", EPIC),
        new(SANDWORM, "rumbletonsandworm", "Sandworm", EPIC),
        new(SHARK, "rumbletonshark", "Shark", EPIC),
        new(UNICORN, "rumbletonunicorn", "Unicorn", EPIC),
        new(MAMMOTH, "rumbletonmammoth", "Mammoth", EPIC),
        new(GRIFFIN, "rumbletongriffin", "Griffin", EPIC),
        new(NUTCRACKER, "rumbletonnutcracker", "Nutcracker", EPIC),
        new(BLACK_KNIGHT, "rumbletonblackknight", "Black Knight", EPIC),
        new(WHITE_KNIGHT, "rumbletonmedievilmode", "White Knight", EPIC) { Hatches = false },
        new(MIMIC, "rumbletonmimic", "Chester the Mimic", EPIC) { Hatches = false, ComesWith = WHITE_KNIGHT },

        new(GODZILLA, "rumbletonraptar", "Raptar", LEGENDARY),
        new(BLING_KONG, "rumbletonblingkong", "Bling Kong", LEGENDARY),
        new(UFO, "rumbletonufo", "UFO", LEGENDARY),
        new(DEMON, "rumbletondemon", "Demon", LEGENDARY),
        new(DEATH, "rumbletonhalloween", "Grim the Reaper", LEGENDARY) { Hatches = false },
        new(SKELETON, "rumbletonskeleton", "Rattles the Skeleton", LEGENDARY) { Hatches = false, ComesWith = DEATH },
        new(DRAGON_GROUND, "rumbletongrounddragon", "Ground Dragon", LEGENDARY) { Hatches = false },
        new(DRAGON_LIGHTNING, "rumbletonlightningdragon", "Lightning Dragon", LEGENDARY) { Hatches = false },
        new(DRAGON_WATER, "rumbletonwaterdragon", "Water Dragon", LEGENDARY) { Hatches = false },
        new(DRAGON_FIRE, "rumbletonfiredragon", "Fire Dragon", LEGENDARY) { Hatches = false },
    ];

    // Found rather than listed, so that adding a monster takes its own file and one line above. They are checked with the
    // lines before anything reads either, so that a monster added by half fails here, by name, and not deep in a reader.
    private static readonly Dictionary<CharacterIDs, MonsterDesign> Designs = Checked([
        .. typeof(Roster).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MonsterDesign)) && !type.IsAbstract)
            .Select(type => (MonsterDesign)Activator.CreateInstance(type)!),
    ]);

    /// <summary>This launch's templates, the free monster first.</summary>
    public static PlayerController[] Templates => Shared.Value;

    /// <summary>
    /// Searches the finished templates, so asking for one monster needs the whole set. An id
    /// without an entry gives null, as the exclamation mark only quiets the compiler.
    /// </summary>
    public static PlayerController Template(CharacterIDs id) => Array.Find(Templates, monster => monster.charID == id)!;

    /// <summary>
    /// Reads the table alone, so it needs no templates. Unlike Template, it throws on an id without
    /// an entry, because it goes on to read Reference.
    /// </summary>
    public static string ReferenceOf(CharacterIDs id) => Array.Find(Entries, entry => entry.Id == id)!.Reference;

    /// <summary>A monster's body with its animator and none of its rules, for a card or a mini-game to pose.</summary>
    public static SceneObject Figure(CharacterIDs id) => DesignOf(id).Figure().Holder;

    /// <summary>
    /// Throws KeyNotFoundException when no design class carries the id.
    /// </summary>
    private static MonsterDesign DesignOf(CharacterIDs id) => Designs[id];

    /// <summary>
    /// Runs inside the initialiser of Designs, so it must work from its argument, as the field is
    /// still null. An exception here surfaces as a TypeInitializationException at the first use of
    /// Roster, with the real message inside it.
    /// </summary>
    private static Dictionary<CharacterIDs, MonsterDesign> Checked(MonsterDesign[] designs)
    {
        // Comes before ToDictionary, which would also throw on a repeated id but could not say
        // which class was to blame. Passing the type name lets the check do so.
        RosterCheck.Verify(
            [.. Entries.Select(entry => new RosterCheck.Line(entry.Id, entry.Reference, entry.Name))],
            [.. designs.Select(design => new RosterCheck.Design(design.GetType().Name, design.Id, design.Lines))]);
        return designs.ToDictionary(design => design.Id);
    }

    /// <summary>
    /// Works in two passes, so that all the templates exist before any are linked and a pair may
    /// stand in either order in the table.
    /// </summary>
    private static PlayerController[] Build()
    {
        var templates = Entries.ToDictionary(entry => entry.Id, entry => MonsterTemplate.Build(entry, DesignOf(entry.Id)));
        foreach (var entry in Entries)
        {
            // The pattern skips entries whose ComesWith is null and unwraps the rest into leader.
            if (entry.ComesWith is not { } leader) continue;
            // Assigns a fresh array of one, so a second follower of the same leader would replace
            // the first. For MIMIC, the White Knight's template gets the Mimic's as its only extra
            // unlock.
            templates[leader].alsoUnlocks = [templates[entry.Id]];
            // The follower gives up its own purchase details for its leader's. They are taken as
            // they stand at this moment, so in a chain of followers the leader would have to be
            // linked first.
            templates[entry.Id].IAPDetails = templates[leader].IAPDetails;
        }

        // Goes back to Entries for the order, because a dictionary does not promise to list its
        // values as they were added. This is what puts KONG, the first entry, at the front of
        // Templates.
        return [.. Entries.Select(entry => templates[entry.Id])];
    }
}
