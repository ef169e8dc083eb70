/*
 * Puts a memory cache in front of the store for values that change often during a run. The first
 * read of a property fills its field from the store, and later reads are answered from that field.
 * Most setters pass through SetBalance, which updates field, store and listeners in that order;
 * coins and play time change only the field, so their save methods have to be called for a change
 * to last. Where spending counts towards a daily task, the setter reports it before replacing the
 * field, because the report needs the old balance.
 */
namespace Rumbleton.Game.Foundation.Persistence;

// What is read or changed many times in a run, and so is cached.
public static partial class SaveData
{
    /// <summary>
    /// Null means not read yet, so a balance of 0 is cached like any other and does not send each
    /// read back to the store.
    /// </summary>
    private static int? coins, rampageJuices, dna, tokens, revives, superRevives, maxRevives;
    private static float? gameTime;

    public static event Action? CurrencyUpdated, DNAUpdated, TokensUpdated, RevivesUpdated, SuperRevivesUpdated, MaxRevivesUpdated;

    /// <summary>Reaches the store only through <see cref="SaveCoins"/>.</summary>
    public static int Coins
    {
        get => coins ??= Balance("Coins");
        set
        {
            // Reading Coins here loads the stored balance if nothing has read it yet, so even a
            // first assignment is compared with the real old value.
            ReportSpending(DailyTasks.TaskType.COINS_USE, Coins, value);
            coins = value;
            CurrencyUpdated?.Invoke();
        }
    }

    public static int RampageJuices
    {
        get => rampageJuices ??= Store.GetInt("RampageJuices");
        set
        {
            ReportSpending(DailyTasks.TaskType.RAMPAGEJUICE_USE, RampageJuices, value);
            SetBalance("RampageJuices", out rampageJuices, value, updated: null);
        }
    }

    public static int DNA
    {
        get => dna ??= Balance("DNA");
        set
        {
            ReportSpending(DailyTasks.TaskType.DNA_USE, DNA, value);
            SetBalance("DNA", out dna, value, DNAUpdated);
        }
    }

    public static int Tokens
    {
        get => tokens ??= Balance("Tokens");
        set
        {
            ReportSpending(DailyTasks.TaskType.TOKENS_USE, Tokens, value);
            SetBalance("Tokens", out tokens, value, TokensUpdated);
        }
    }

    public static int Revives
    {
        get => revives ??= Store.GetInt("Revives");
        set => SetBalance("Revives", out revives, value, RevivesUpdated);
    }

    public static int SuperRevives
    {
        get => superRevives ??= Store.GetInt("SuperRevives");
        set => SetBalance("SuperRevives", out superRevives, value, SuperRevivesUpdated);
    }

    public static int MaxRevives
    {
        get => maxRevives ??= Store.GetInt("MaxRevives");
        set => SetBalance("MaxRevives", out maxRevives, value, MaxRevivesUpdated);
    }

    /// <summary>Seconds of play in all. Reaches the store only through <see cref="SaveGameTime"/>.</summary>
    public static float GameTime
    {
        get => gameTime ??= Store.GetFloat("GameTime");
        set => gameTime = value;
    }

    /// <summary>
    /// Goes through the property, so a call before any read loads the balance and writes it back
    /// rather than writing an empty cache.
    /// </summary>
    public static void SaveCoins() => Saved.SetInt("Coins", Coins, flush: true);

    public static void SaveGameTime() => Store.SetFloat("GameTime", GameTime);

    // A debt cannot be earned in the game, so a balance below nothing is a spoilt save.
    private static int Balance(string key) => Math.Max(0, Store.GetInt(key));

    private static void ReportSpending(DailyTasks.TaskType task, int balance, int newBalance)
    {
        // Going from 50 to 30 reports 20; a rise or an unchanged balance reports nothing.
        if (newBalance < balance) DailyTasks.Manager.SetProgress(task, balance - newBalance);
    }

    private static void SetBalance(string key, out int? cache, int value, Action? updated)
    {
        // Field and store are both set before the event, so a listener that reads the property
        // sees the new value.
        cache = value;
        Store.SetInt(key, value);
        updated?.Invoke();
    }
}
