namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>
/// Additions to the saved balances, counters and scores. They stop at the largest value that the key can hold, since a count
/// that wrapped would be saved, and its backup with it, as a debt.
/// </summary>
public static class Counts
{
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);

    public static long Add(long count, long amount)
    {
        long sum = unchecked(count + amount);
        bool wrapped = ((count ^ sum) & (amount ^ sum)) < 0;
        return wrapped ? (amount > 0 ? long.MaxValue : long.MinValue) : sum;
    }
}
