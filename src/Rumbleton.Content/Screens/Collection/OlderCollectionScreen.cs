/*
 * Assembles a whole collection screen on demand, with its own camera, model stand, tile lists and
 * rarity tabs. AddTo builds it from the manager's roster, adds it to the scene and returns the
 * script for the caller to push. The ordinary and the special tiles are separate rows, and the
 * script receives both as arrays of buttons. Figure stands apart from this and makes a posed
 * monster for a line-up.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>The earlier design of the collection. The shipped game leaves it out: add it to a running scene and push it.</summary>
public static class OlderCollectionScreen
{
    /// <summary>
    /// The list reaches 400 to either side of the centre, and the scroll arrows at 436 stand just
    /// outside it.
    /// </summary>
    private const float TileSide = 72, ListWidth = 800;

    /// <summary>
    /// The manager must already be in a scene and have its game controller, since the scene, the
    /// roster and the coin holder are taken from it.
    /// </summary>
    public static MenuCharacterSelect AddTo(NMenuManager menus)
    {
        const float ModelScale = 0.15f, Distance = 50;
        var scene = menus.Owner.Scene!;
        var roster = menus.gameController.characterPrefabs;
        var screen = new MenuCharacterSelect
        {
            moneyHolder = menus.coinHolder,
            commonColor = Backdrop(PlayerController.Rarity.COMMON),
            rareColor = Backdrop(PlayerController.Rarity.RARE),
            exoticColor = Backdrop(PlayerController.Rarity.EXOTIC),
            epicColor = Backdrop(PlayerController.Rarity.EPIC),
            legendaryColor = Backdrop(PlayerController.Rarity.LEGENDARY),
            monsterHolder = new("Monster holder"),
        };
        Studio.Build(scene, "Older collection", halfHeight: 15, lookAt: 0, out var stand, out var camera);
        // The stand undoes ModelScale, so a model shrunk to 0.15 on it comes out at its usual
        // size. Its offset puts a local z of 7 at the world's z = 0, which is Distance in front of
        // the camera.
        stand.Placed((0, 0, -7 / ModelScale), turned: 0, scaled: 1 / ModelScale).AddChild(screen.monsterHolder);

        // Level, because the rules tilt each monster themselves.
        camera.Owner.Placed((0, 4, -Distance), turned: 0);
        (camera.Target, screen.characterCamera) = (new(1200, 560), camera.Owner);

        // The monster is ignored here: the row only needs one blank tile for each in the roster.
        var normal = new Row(gap: 10, padding: 8) { roster.Select(_ => Tile()) };
        // A legendary monster counts as special even when it is not marked so.
        var specials = roster.Where(monster => monster.isInSpecial || monster.rarity == PlayerController.Rarity.LEGENDARY);
        var special = new Row(gap: 10) { specials.Select(monster => SpecialTile(screen, monster)) };
        // The buttons are gathered from the finished rows, so the tiles must be in place before
        // this.
        screen.characterButtons = [.. normal.FindAllBelow<MenuCharacterSelectButton>()];
        screen.specialBtns = [.. special.FindAllBelow<MenuCharacterSelectButtonSpecial>()];

        // The camera's new target must be set before this, because the view takes it as it is
        // built; at 1200 by 560 it has twice the pixels of the view each way. SMASH! and Buy share
        // one place, so the two are not meant to show together.
        scene.Add(screen.Showing(new Widget("Older collection")
        {
            Wash(screen.commonColor).Solid().As(out screen.background),
            Starburst(Cream.WithAlpha(0.3f), 760).At(0, 70),
            CameraView(camera.Target, 600, 280).At(0, 88),
            Title("", out screen.characterName, 38).Sized(600, 48).At(0, 238),
            EggScreens.Description(out screen.line1, out screen.line2, out screen.line3).At(0, -78),
            Picture(null, 0).Tinted(Ink.WithAlpha(0.5f)).Across(0, 100),
            new Row(gap: 8) { Enum.GetValues<PlayerController.Rarity>().Select(rarity => Tab(screen, rarity)) }.Bottom(104),
            new Widget("Monsters")
            {
                new Scroller(out screen.scrollBar, normal, sideways: true)
                    .With(Space(TileSide, TileSide).At(0, 0).With(MonsterTile.Ring()).As(out screen.characterCircle))
                    .Sized(ListWidth, 96).Bottom(2),
                IconButton(Icons.ArrowLeft, Tone.Quiet, out screen.buttonScrollLeft).Named("Scroll left").Bottom(20, -436),
                IconButton(Icons.ArrowRight, Tone.Quiet, out screen.buttonScrollRight).Named("Scroll right").Bottom(20, 436),
            }.As(out screen.normalButtons),
            special.Bottom(14).Hidden().As(out screen.specialButtons),
            IconButton(Icons.ArrowLeft, Tone.Stop, out screen.buttonBack).Named("Back").TopLeft(),
            Button("Deal", Tone.Buy, out screen.dealButton, 140, 56).WithIcon(Icons.Gift).TopRight(),
            Button("SMASH!", Tone.Go, out screen.buttonSmash, 180, 68).At(372, -60),
            OfferScreens.BuyButton("Buy", out screen.buttonBuy, out screen.costTxt, 180, 68).At(372, -60),
            OfferScreens.MultiPack(scene, out screen.starterPack),
        }, ScreenOrder.Collection));
        return screen;
    }

    /// <summary>A figure that can be picked, for a line-up. The screen itself lists its monsters as tiles.</summary>
    public static CharacterSelecter Figure(PlayerController monster, SceneObject lineUp)
    {
        // The holder stays switched off until the figure has its fields and SetInfo has run, so
        // that nothing on it wakes half filled.
        var holder = lineUp.AddChild(new SceneObject(monster.Owner.Name).SwitchedOff());
        var copy = monster.Pose(holder, GameLayers.CHARACTER_SELECT_LAYER, -Vectors.Up, yaw: 180);
        // This replaces whatever scale the pose gave the copy, so it has to follow Pose.
        copy.Owner.LocalScale = monster.characterSelectScale;
        // The material comes from the posed copy and not from the monster passed in, so it is the
        // one that the figure shows. The lines are spread into a collection of the figure's own.
        var figure = holder.Add(new CharacterSelecter
        {
            characterMaterial = copy.material,
            characterName = monster.characterName,
            rarity = monster.rarity,
            rarityStr = monster.GetRarity(),
            characterSelectLines = [.. monster.characterSelectLines],
        });
        figure.SetInfo(monster);
        holder.Active = true;
        return figure;
    }

    private static Colour Backdrop(PlayerController.Rarity rarity) => rarity.Colour().Darker(0.3f);

    /// <summary>
    /// The legendary tab stands for the specials, so it is labelled that way and is the one tab
    /// with a notice. The screen's legendaryNotice is set only when this runs for that rarity.
    /// </summary>
    private static Widget Tab(MenuCharacterSelect screen, PlayerController.Rarity rarity)
    {
        bool special = rarity == PlayerController.Rarity.LEGENDARY;
        var tab = Button(special ? "Special" : rarity.Name(), new(rarity.Colour()), out var button, 140, 46);
        tab.Add(new MenuCharacterSelectButtonRarity { rarity = rarity, characterScreen = screen, button = button });
        return special ? tab.With(Notice().As(out screen.legendaryNotice)) : tab;
    }

    /// <summary>
    /// The tile has no picture or name of its own yet, and its component is given just the padlock.
    /// </summary>
    private static Widget Tile() =>
        MonsterTile.Build("Monster", null, Glass, TileSide, out _, out var padlock).With(new MenuCharacterSelectButton { padlock = padlock });

    private static Widget SpecialTile(MenuCharacterSelect screen, PlayerController monster)
    {
        // Made before the tile, because building the tile writes the button, padlock and
        // background straight into its fields.
        var special = new MenuCharacterSelectButtonSpecial { charScreen = screen, monsterPrefab = monster };
        var tile = MonsterTile.Build(monster.characterName, monster.spriteicon, White, TileSide, out special.button, out special.padlock)
            .As("Face", out special.background);
        // MonsterTile.Build has just made the picture the button's image, so this is the monster's
        // icon and not the card's face. It must follow that call.
        special.characterIcon = special.button.Image!;
        return tile.With(
            special,
            Picture(Skins.Pill, TileSide / 2, 5).Bottom(-11).As(out special.blendBit),
            MonsterTile.Ring().Hidden().As(out special.selectedObject),
            Notice().As(out special.notice));
    }
}
