using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>The five stats' rows, on a board that slides over the collection's monsters.</summary>
internal static class UpgradeBoard
{
    private const float RowWidth = 432, RowHeight = 60;

    public static Widget Build(MenuCharacterSelectNEW screen) => Picture(Skins.Panel, 0).Named("Upgrades").Tinted(Cream).Solid().With(
        new Column(gap: 5)
        {
            Caption("Upgrades", 28),
            Row(UpgradeType.RAMPAGE, out screen.upgradeRampagePanel),
            Row(UpgradeType.SPEED, out screen.upgradeSpeedPanel),
            Row(UpgradeType.STRENGTH, out screen.upgradeStrengthPanel),
            Row(UpgradeType.RECOVERY, out screen.upgradeRecoveryPanel),
            Row(UpgradeType.ARMOUR, out screen.upgradeArmourPanel),
        }.At(0, 3),
        RoundButton(Icons.Cross, Tone.Stop, out screen.upgradesCloseButton, 48).Named("Close").Pinned(0, 1, 16, -14));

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
