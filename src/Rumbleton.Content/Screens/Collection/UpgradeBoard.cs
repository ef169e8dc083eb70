using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>The five stats' rows, on a board that slides over the collection's monsters.</summary>
internal static class UpgradeBoard
{
    private const float RowWidth = 432, RowHeight = 60;

    /// <summary>The units that the caption takes at the top, and that are kept clear at the foot.</summary>
    private const float Head = 46, Foot = 8;

    private static readonly UpgradeType[] Stats =
        [UpgradeType.RAMPAGE, UpgradeType.SPEED, UpgradeType.STRENGTH, UpgradeType.RECOVERY, UpgradeType.ARMOUR];

    /// <summary>The rows share out the board's height, so that a tall window spaces them out rather than leaving bands empty.</summary>
    public static Widget Build(MenuCharacterSelectNEW screen)
    {
        MenuCharacterSelectNEW.UpgradePanel[] rows = new MenuCharacterSelectNEW.UpgradePanel[Stats.Length];
        var board = Picture(Skins.Panel, 0).Named("Upgrades").Tinted(Cream).Solid().With(
            Caption("Upgrades", 28).Top(10),
            RoundButton(Icons.Cross, Tone.Stop, out screen.upgradesCloseButton, 48).Named("Close").Pinned(0, 1, 16, -14));
        foreach (var (place, stat) in Stats.Index())
        {
            // The centre of the row is a share of the board's height plus a fixed offset, and so stays in step with it.
            float share = (place + 0.5f) / Stats.Length;
            board.With(Row(stat, out rows[place]).Pinned(0.5f, 1 - share, 0, -Head + (Head + Foot) * share));
        }

        (screen.upgradeRampagePanel, screen.upgradeSpeedPanel, screen.upgradeStrengthPanel, screen.upgradeRecoveryPanel,
            screen.upgradeArmourPanel) = (rows[0], rows[1], rows[2], rows[3], rows[4]);
        return board;
    }

    private static Widget Row(UpgradeType stat, out MenuCharacterSelectNEW.UpgradePanel row)
    {
        var (name, _, icon) = StatIcons.Of(stat);
        row = new();
        return Picture(Skins.Well, RowWidth, RowHeight).Named(name).Tinted(Colour.Hex(0xF0DBB8)).With(
            Picture(icon, 48).Left(6),
            Caption(name, 21).TopLeft(60, 3),
            Caption("", out row.upgradeLevelText, 17).Tinted(Road).Sized(70, 22).AlignedRight().TopLeft(174, 6),
            StatIcons.Bar(stat, out row.upgradeBarFill, 190, 22).BottomLeft(57, 7),
            Button("?", Tone.Quiet, out row.helpButton, 36, 40).Named($"About {name}").Left(253),
            Picture(Skins.Rounded(20), 138, 58).Tinted(White).Right(2).As(out row.upgradeButtonFill),
            new PushButton($"Upgrade {name}", Skins.Button, Sun).Sized(132, 52).WithPrice(Icons.Dna, out row.upgradeCostText)
                .As(out row.upgradeButton).As("Currency", out row.currencyIcon).Right(5)
                .With(Chip("FREE", Go, 14).Pinned(0.14f, 1).Tilted(8).As(out row.adIcon)),
            new Row(gap: 4) { Star(Sun, 32), Title("MAX", 28).Tinted(Sun) }.Right(22).As(out row.fullyUpgraded).PoppingIn());
    }
}
