using System.Globalization;

namespace Rumbleton.Game.Foundation.Persistence;

// Which monsters the player owns.
public static partial class SaveData
{
    /// <summary>The roster identifier of the selected monster.</summary>
    public static string CurrentCharacter
    {
        get => Store.GetString("CurrentCharacter", "unlockeddefault");
        set => Saved.SetText("CurrentCharacter", value, flush: true);
    }

    /// <summary>Monsters owned, the free one among them.</summary>
    public static int CharactersUnlocked
    {
        get => Store.GetInt("CharactersUnlocked", 1);
        set => Store.SetInt("CharactersUnlocked", value);
    }

    public static int TimesHatchedCharacter
    {
        get => Store.GetInt("TimesHatchedCharacter");
        set => Saved.SetInt("TimesHatchedCharacter", value, flush: true);
    }

    /// <summary>Eggs that were bought or won and not yet tapped, so that closing the game does not lose them.</summary>
    public static int UnopenedEggs
    {
        get => Store.GetInt("UnopenedEggs");
        set => Store.SetInt("UnopenedEggs", Math.Max(0, value));
    }

    public static bool CharacterUnlocked(string purchaseId) =>
        purchaseId.StartsWith("unlocked", StringComparison.Ordinal) || Saved.Flag("CharacterUnlocked" + purchaseId);

    public static void UnlockCharacter(string purchaseId)
    {
        if (!CharacterUnlocked(purchaseId))
        {
            Log.Info("unlock new character");
            var analytics = PluginInterface.FirebaseInstance;
            analytics.LogEvent("Characters", "Character Unlocked", purchaseId);
            CharactersUnlocked = Counts.Add(CharactersUnlocked, 1);
            analytics.LogEvent("Characters", "Amount Unlocked", CharactersUnlocked.ToString(CultureInfo.InvariantCulture));
            TWAchievementManager.Instance.AddProgressToAchievements(TWAchievementID.AchievementType.UnlockCharacters, 1);
        }

        Saved.SetFlag("CharacterUnlocked" + purchaseId, true);
    }
}
