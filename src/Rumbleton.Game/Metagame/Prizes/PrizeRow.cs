using static Rumbleton.Game.Metagame.Prizes.MenuVendingMachine;

namespace Rumbleton.Game.Metagame.Prizes;

/// <summary>A row of the vending machine's prize table. Both ends of its amount can be drawn.</summary>
public sealed record PrizeRow(Reward Type, int Least, int Most, string Text, string LoggedAs)
{
    private static PrizeRow[] Table =>
    [
        new(Reward.COINS, 50, 120, "Coins", "Coins"),
        new(Reward.EGG, 1, 1, "Monster Egg", "Egg"),
        new(Reward.RAMPAGEJUICE, 1, 5, "Rampage Juice", "Rampage Juice"),
        new(Reward.DNA, 500, 1000, "DNA", "DNA_Small"),
        new(Reward.DNA, 1500, 3000, "DNA", "DNA_Large"),
        new(Reward.REVIVE, 1, 1, "Revive", "Revive"),
        new(Reward.SUPERREVIVE, 1, 1, "Super Revive", "Super Revive"),
        new(Reward.MAXREVIVE, 1, 1, "Max Revive", "Max Revive"),
    ];

    /// <summary>The row for a roll from 0 to 99. The last row takes whatever the chances of the others leave.</summary>
    public static PrizeRow For(int roll, float[] chances)
    {
        var table = Table;
        for (int row = 0; row < table.Length - 1; row++)
        {
            if (roll < GetChance(row)) return table[row];
        }

        return table[^1];

        float GetChance(int id) => chances.Take(id + 1).Sum();
    }
}
