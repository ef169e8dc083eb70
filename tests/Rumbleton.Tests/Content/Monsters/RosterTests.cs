/*
 * Checks the roster of monsters from two sides. Some tests drive the game through a bot and follow
 * a monster through attack, rampage, death, revival and purchase. Others launch a bare game and
 * compare the templates and figures with one another, or pass invented lists to RosterCheck.Verify
 * without launching anything. Most cases are drawn from the CharacterIDs enum itself, so a new
 * member is tested as soon as it is declared.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using static Rumbleton.Game.Gameplay.Monster.CharacterIDs;

namespace Rumbleton.Tests.Content.Monsters;

public class RosterTests
{
    public static TheoryData<CharacterIDs> Everyone => [.. Enum.GetValues<CharacterIDs>()];

    [Theory, MemberData(nameof(Everyone))]
    public void A_monster_lives_a_whole_life(CharacterIDs id)
    {
        var save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id), Revives = 1 };
        using var game = GameDriver.Launch(new LaunchOptions { Save = save, FrameRate = 30 }).StartRun();
        var run = game.Menus.gameController;
        var first = run.playerController;
        Assert.Equal(id, first.charID);
        // Three indices make a triangle. They are counted on the mesh chosen for 9 pixels per
        // unit, so the limits apply to that level of detail.
        int triangles = first.Owner.FindAllBelow<MeshRenderer>().Sum(part => part.Mesh.SeenAt(pixelsPerUnit: 9).Geometry.Indices.Length / 3);
        Assert.InRange(triangles, 1_000, 9_000);

        new Smasher(game).PlayUntil(() => first.state == PlayerController.State.ATTACKING, within: 30);
        game.Until(() => first.state == PlayerController.State.WALKING, within: 20);
        foreach (string attack in (string[])[MonsterStates.Attack1, MonsterStates.Attack2, MonsterStates.Attack3])
        {
            // Each attack is started by hand, because the bot's own fight need not have shown all
            // three. It then plays for one clip length to run through whatever the clip sets off.
            first.playerAnimator.Restart(attack);
            Assert.True(first.playerAnimator.State.Clip.Loops, $"{attack} would stop while a tower still stands");
            game.Play(first.playerAnimator.State.Clip.Seconds);
        }

        first.playerAnimator.Play(MonsterStates.Shop);
        // Nothing here ends the shop pose, so the animator has to leave it unaided within 5
        // seconds.
        game.Until(() => first.playerAnimator.State.Name != MonsterStates.Shop, within: 5);
        GameData.rampageValue = GameData.rampageLimit;
        game.Step().Press(Key.Space).Until(() => GameData.inRampage, within: 1).Until(() => !GameData.inRampage);

        game.Die();
        Assert.InRange(first.GetBodyPosition().Y, -1, 25);
        // The save holds one revive, and Enter spends it. Afterwards the first controller must be
        // gone while health is above zero, which shows that the revived monster is a new object.
        game.Play(0.5f).Press(Key.Enter).Until<MenuHUD>().Play(0.5f);
        Assert.True(!first.Exists() && GameData.playerHealth > 0);

        game.ToMainMenu().Play(0.5f);
        // Inactive children are searched too, so a controller left over from the run makes Single
        // fail even if it is hidden.
        Assert.Equal(id, Assert.Single(run.Owner.FindAllBelow<PlayerController>(includeInactive: true)).charID);
    }

    [Fact]
    public void A_breath_stops_when_the_attack_is_cut_short_by_a_walk_or_by_death()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials with { Monster = Roster.ReferenceOf(DRAGON_FIRE) }).StartRun();
        var dragon = game.Menus.gameController.playerController;
        var breath = dragon.Owner.FindChild("Fire breath")!;

        // Both interruptions share one run, and death comes last because the walk needs a living
        // dragon.
        foreach (var interrupt in (Action[])[() => dragon.playerAnimator.Play(MonsterStates.Walking), () => game.Die()])
        {
            dragon.playerAnimator.Restart(MonsterStates.Attack1);
            game.Until(() => breath.Active, within: 1);
            interrupt();
            // After the walk no frame is played before this check, so the breath must go out
            // within the call to Play.
            Assert.False(breath.Active);
        }
    }

    [Fact]
    public void Every_catalogue_row_of_a_monster_delivers_that_monster()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials).ToMainMenu();
        var forSale = Roster.Templates.Where(monster => monster.charID != KONG).ToList();

        foreach (var monster in forSale)
        {
            // SingleOrDefault returns null when no row matches, which the next line reports, and
            // throws when two rows share the name.
            var row = IAPs.InAppPurchases.SingleOrDefault(row => row.name == monster.IAPDetails.name);
            Assert.True(row is not null, $"No row of the catalogue sells {monster.charID}: add \"{monster.IAPDetails.name}\" to IAPs.Rows.cs");
            row.Purchase();
        }

        Assert.All(forSale, monster => Assert.True(SaveData.CharacterUnlocked(monster.unlockReferenceName), monster.characterName));
    }

    [Fact]
    public void Every_option_that_starts_out_off_or_empty_is_taken_up_by_some_monster()
    {
        using var game = Bare.Launch();
        // These two options are excused from the check by name; any other that no monster takes up
        // fails it.
        string[] ofTheOlderCollectionScreen = [nameof(PlayerController.isInSpecial), nameof(PlayerController.timeLimited)];

        Assert.Empty(Unused(Roster.Templates).Except(ofTheOlderCollectionScreen));
        Assert.Empty(Unused([.. Roster.Templates.Select(monster => monster.animationHolder.Get<CharacterAttackParitcleManager>())]));

        // An option is listed only if it is null, false or an empty array on every part. One
        // monster with a true flag is enough to clear it, and a number is never listed, not even
        // zero.
        static IEnumerable<string> Unused<T>(T[] parts) => typeof(T).GetFields()
            .Where(option => parts.All(part => option.GetValue(part) is null or false or Array { Length: 0 }))
            .Select(option => option.Name);
    }

    [Fact]
    public void Only_twins_share_a_model()
    {
        using var game = Bare.Launch();

        // The box around all of a figure's meshes stands for its model. Within a group of equal
        // boxes the first id is skipped, so only the later ones need to be in the list of
        // permitted twins.
        var alike = Enum.GetValues<CharacterIDs>()
            .GroupBy(id => Roster.Figure(id).FindAllBelow<MeshRenderer>().Aggregate(Bounds.Empty, (box, part) => box.Including(part.WorldBounds)))
            .SelectMany(group => group.Skip(1));

        Assert.Empty(alike.Except([ALIEN_YELLOW, CROCODILE_ORANGE, GOLEM_PURPLE, WOLFMAN_GREEN, LIZARD_RED]));
    }

    /// <summary>
    /// A complete set of lines, from which each case below departs in one respect. ZOMBIE, for
    /// example, gets the reference "rumbletonzombie" and the name "ZOMBIE".
    /// </summary>
    private static readonly RosterCheck.Line[] Listed =
        [.. Enum.GetValues<CharacterIDs>().Select(id => new RosterCheck.Line(id, $"rumbleton{id}".ToLowerInvariant(), $"{id}"))];

    private static readonly RosterCheck.Design[] Written =
        [.. Enum.GetValues<CharacterIDs>().Select(id => new RosterCheck.Design($"{id}Design", id, ["Big.", "Cross.", "Hungry."]))];

    /// <summary>
    /// Each case spoils either the lines or the designs and leaves the other whole, so that only
    /// one complaint can arise. Static fields are initialised in the order they are written, so
    /// this must stay below Listed and Written. In the last case the blank second line does not
    /// count, which is why the message speaks of 1 hatch line.
    /// </summary>
    private static readonly Dictionary<string, (RosterCheck.Line[] Lines, RosterCheck.Design[] Designs, string Fails)> HalfAdded = new()
    {
        ["a member with no line"] = ([.. Listed.Where(line => line.Id != ZOMBIE)], Written,
            "CharacterIDs.ZOMBIE has no line in the Roster: add one, such as new(ZOMBIE, \"rumbletonzombie\", \"Its Name\", COMMON)."),
        ["a member with no design"] = (Listed, [.. Written.Where(design => design.Id != ZOMBIE)],
            "CharacterIDs.ZOMBIE has no MonsterDesign: write one, starting from Ape."),
        ["two lines with one id"] = ([.. Listed, new(KONG, "rumbletonkong2", "Kong the Second")], Written,
            "CharacterIDs.KONG has 2 lines in the Roster, KONG and Kong the Second: " +
            "give each monster a member of its own, at the end of CharacterIDs."),
        ["two designs with one id"] = (Listed, [.. Written, new("Newt", KONG, ["Small.", "Damp.", "Hungry."])],
            "KONGDesign and Newt are both the MonsterDesign of CharacterIDs.KONG: " +
            "give each monster a member of its own, at the end of CharacterIDs."),
        ["two lines with one reference"] =
            ([.. Listed.Select(line => line.Id == ZOMBIE ? line with { Reference = "rumbletonkong" } : line)], Written,
            "The Roster's lines for KONG and ZOMBIE share the reference \"rumbletonkong\", which names a catalogue row and a monster's " +
            "saved keys: give ZOMBIE one of its own, such as \"rumbletonzombie\"."),
        ["a design with fewer hatch lines than the screen shows"] =
            (Listed, [.. Written.Select(design => design.Id == BLOB ? design with { HatchLines = ["Wobbly.", " "] } : design)],
            "BLOBDesign (CharacterIDs.BLOB) has 1 hatch line, and the hatch screen shows 3: give its Lines 3, none of them blank."),
    };

    /// <summary>
    /// Only the names of the cases are handed to the theory; the test looks up the rest by name.
    /// </summary>
    public static TheoryData<string> HalfAddedMonsters => [.. HalfAdded.Keys];

    [Theory, MemberData(nameof(HalfAddedMonsters))]
    public void A_monster_added_by_half_is_named_with_what_it_lacks(string change)
    {
        var (lines, designs, fails) = HalfAdded[change];

        var fault = Assert.Throws<InvalidOperationException>(() => RosterCheck.Verify(lines, designs));
        // The whole message is compared, so a change to its wording or to the closing pointer must
        // be made here as well.
        Assert.Equal(fails + "\nSee \"Adding a monster\" in ARCHITECTURE.md.", fault.Message);
    }
}
