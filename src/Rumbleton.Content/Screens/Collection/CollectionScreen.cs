/*
 * Lays out the collection screen and fills in the MenuCharacterSelectNEW that drives it. Build
 * makes that object first, and the helpers then store the labels, buttons and panels they create
 * in its fields, through out parameters. Board sorts the roster into sections and records one
 * entry for each tile. The layout chooses what starts hidden, but the texts and amounts that
 * change are left for the screen object to write.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>The collection: the chosen monster on a podium to the left, and all the others on a board to the right.</summary>
public static class CollectionScreen
{
    private const float StageX = -240, BoardX = 236, BoardWidth = 460, TileSide = 78, TileGap = 8;
    private const int TilesPerRow = 5;

    public static Overlay Build(Scene scene, NMenuManager menus)
    {
        // Takes menus.coinHolder as it stands now, so that must be set before this method is
        // called, and so must menus.gameController, whose roster fills the board.
        var screen = menus.m_MenuCharacterSelectNew = new()
        {
            coinsHolder = menus.coinHolder,
            dnaSprite = Icons.Dna,
            coinsSprite = Icons.Coin,
            videoSprite = Icons.Video,
        };
        var showcase = Showcase.Build(scene, screen);
        // The parts are made from top to bottom, and some rely on it. Board sets showcase.list
        // before Covering asks for its group, and Tutorials comes last because it points at
        // buttons that UpgradeBoard, MonsterActions and HatchButton have stored by then.
        return screen.Showing(new Page("Collection", x: StageX, y: 20)
        {
            showcase,
            Glow(White, 560).At(StageX, 20).As(out showcase.glow),
            CameraView(null, 440, 440).At(StageX + 12, 8).As(out screen.monsterRenderTexture),
            Title("", out screen.charNameText, 36).Sized(310, 46).At(StageX + 22, 229),
            new Row(gap: 8)
            {
                Figure("Overall", Icons.Star, out screen.overallText),
                Chip("Common", Teal, 16).Sized(98, 28).As(out showcase.rarityChip).As(out showcase.rarityText),
                Figure("Health", Icons.Heart, out screen.healthText),
            }.At(StageX + 22, 184),
            Board(screen, menus.gameController.characterPrefabs, out showcase.list),
            UpgradeBoard.Build(screen).Down(BoardX, BoardWidth, 72, 90).Hidden().As(out screen.upgradesPanel)
                .With(new Covering { covered = showcase.list.Owner.Get<UiGroup>() }),
            BackButton(out screen.backButton),
            new Row(gap: 12) { Pill(Icons.Dna, out screen.dnaAmountText, 160), Pill(Icons.Coin, out screen.coinAmountText) }.TopRight(y: 14),
            MonsterActions(screen).Bottom(14, StageX + 6),
            Button("Daily Tasks", Tone.Quiet, out screen.dailyTaskButton, 212).WithIcon(Icons.Clipboard)
                .WithNotice(out screen.dailyTaskExclamationIcon).Bottom(16, BoardX - 124),
            Starburst(Cream, 300).Pinned(0.5f, 0, BoardX + 113, 47).As(out screen.hatchButtonStarburst),
            HatchButton(screen).Bottom(16, BoardX + 113),
            Tutorials(screen).Hidden().As(out screen.tutorialMask),
        }, ScreenOrder.Collection);
    }

    private static Widget Figure(string name, Sprite icon, out Label amount) =>
        Picture(Skins.Pill, 128, 28).Tinted(Ink.WithAlpha(0.7f))
            .With(Picture(icon, 32).Left(-4), Caption(name, 15).Tinted(Pavement).Left(29), Title("0", out amount, 20).Right(8));

    /// <summary>
    /// Builds all four buttons and hides none. Shown together they would take 180 + 3 * 220 + 3 *
    /// 12 = 876 units, far more than the podium's side has, so the choice between them has to be
    /// made by whoever holds the fields.
    /// </summary>
    private static Widget MonsterActions(MenuCharacterSelectNEW screen) => new Row(gap: 12)
    {
        Button("Upgrade", Tone.Plain, out screen.upgradeButton, 180).WithIcon(Icons.ArrowUp).OnKeys(Key.U)
            .WithNotice(out screen.upgradeExclamationIcon).Behind(Starburst(Cream, 280).As(out screen.upgradeButtonStarburst)),
        Button("SMASH!", Tone.Go, out screen.smashButton, 220, 68),
        Button("Equip", Tone.Go, out screen.equipButton, 220, 68).WithIcon(Icons.Tick),
        Button("Buy", Tone.Buy, out screen.buyButton, 220, 68).WithIcon(Icons.Lock).As("Caption", out screen.buyButtonText),
    };

    /// <summary>
    /// The price and the FREE chip occupy the same end of the button and both start visible, so one
    /// must be hidden whenever the other is shown.
    /// </summary>
    private static Widget HatchButton(MenuCharacterSelectNEW screen) =>
        new PushButton("Hatch", Skins.Button, Sun).Sized(234, 62).As(out screen.hatchCharacterButton).With(
            Space(64, 64).Left(0, 10).With(Picture(Icons.Egg, 66).Wiggling()),
            Title("Hatch", 26).At(-13, 3),
            Amount(Icons.Coin, $"{MenuCharacterSelectNEW.EggPrice}", 22).Right(12, 3).As(out screen.hatchButtonCurrencyHolder),
            Chip("FREE", Go, 20).Right(10, 3).As(out screen.hatchButtonFreeHolder));

    private static Widget Board(MenuCharacterSelectNEW screen, PlayerController[] roster, out ScrollView view)
    {
        var buttons = new List<MenuCharacterSelectNEW.MonsterButton>();
        var list = new Column(gap: 8, padding: 10);
        // Event dragons are split from other monsters of their rarity by the second half of the
        // key. Groups come in the order in which the roster first mentions them, so the roster
        // also decides the order of the sections.
        foreach (var group in roster.GroupBy(monster => (monster.rarity, EventDragons.Ids.Contains(monster.charID))))
        {
            var (rarity, isDragon) = group.Key;
            var colour = isDragon ? Red : rarity.Colour();
            // Select is lazy: Tile runs, and adds to buttons, only as the grid walks the group.
            // That walk must happen once, and before the list is copied below.
            var grid = new Grid(TilesPerRow, TileGap) { group.Select(monster => Tile(monster, colour, buttons)) }.Aligned(0, 1);
            grid.Get<UiLayout>().FitsWidth = false;
            // Five tiles make 5 * (78 + 8) - 8 = 422 units, which only just fits the 460 of the
            // board once insets and padding are taken off. The width is fixed even for a group of
            // two, so that grid and heading match.
            grid.Rect.SizeDelta = new(TilesPerRow * (TileSide + TileGap) - TileGap, 0);
            var section =
                new Column(gap: 8) { Heading(isDragon ? "Dragons" : rarity.Name(), colour, rarity, grid.Rect.SizeDelta.X), grid };
            list.Add(section);
            // Left unset if the roster holds no dragons.
            if (isDragon) screen.monstersLevelFiveStars = section;
        }

        // Follows the board and not the roster: common, rare, common in the roster gives common,
        // common, rare here.
        screen.buttonArray = [.. buttons];
        return Picture(Skins.Panel, 0).Named(nameof(Board)).Tinted(Cream).Down(BoardX, BoardWidth, 72, 90)
            .With(new Scroller(out view, list).Stretched(5, 8, 5, 8));
    }

    /// <summary>
    /// Name and colour come separately from the rarity because dragons have their own, while their
    /// stars still show the rarity.
    /// </summary>
    private static Widget Heading(string name, Colour colour, PlayerController.Rarity rarity, float width) =>
        Picture(Skins.Pill, width, 30).Tinted(colour.Darker(0.15f)).With(Title(name, 21).Left(14), rarity.Stars(24).Right(10));

    private static Widget Tile(PlayerController monster, Colour colour, List<MenuCharacterSelectNEW.MonsterButton> buttons)
    {
        var entry = new MenuCharacterSelectNEW.MonsterButton { controller = monster };
        buttons.Add(entry);
        var tile = MonsterTile.Build(monster.characterName, monster.spriteicon, colour, TileSide, out entry.charButton, out entry.padlock);
        return tile.With(MonsterTile.Ring().Hidden().As(out entry.selectedRing));
    }

    /// <summary>
    /// The whole layer and each lesson in it start hidden, so showing a lesson takes both its own
    /// mask and tutorialMask.
    /// </summary>
    private static Widget Tutorials(MenuCharacterSelectNEW screen) => new(nameof(Tutorials))
    {
        Lesson(screen.upgradeButton, "Your DNA makes monsters mightier.\nPress Upgrade!", 90, 160, 180)
            .As(out screen.upgradeButtonMask),
        Lesson(screen.upgradeRampagePanel.upgradeButton, "Buy a level of Rampage,\nand rampage for longer!", -140, -150, 20)
            .As(out screen.rampageUpgradeMask),
        Lesson(screen.hatchCharacterButton, "Your first egg is free.\nHatch a new monster!", -90, 160, 180)
            .As(out screen.hatchButtonMask),
    };

    /// <summary>
    /// The hand goes on the same side of the target as the advice. A y of 160 puts both above, with
    /// the hand pinned to the top edge; -150 puts both below, and so would 0 for the hand. The
    /// target is read at once, so its button must already exist.
    /// </summary>
    private static Widget Lesson(Button target, string advice, float x, float y, float handTurn) => new Widget(nameof(Lesson))
    {
        Spotlight(target.Owner.Get<UiRect>()).With(
            PointingHand(handTurn).Pinned(0.5f, y > 0 ? 1 : 0),
            Picture(Skins.Panel, 380, 96).Tinted(Cream).At(x, y).PoppingIn().With(Caption(advice, 24).Stretched(14).Wrapped())),
    }.Hidden();
}
