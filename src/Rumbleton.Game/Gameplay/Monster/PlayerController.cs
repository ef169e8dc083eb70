namespace Rumbleton.Game.Gameplay.Monster;

/// <summary>A monster: as a template, its entry in the roster; as an instance, the one that walks the world or poses on a screen.</summary>
public sealed partial class PlayerController : Component
{
    public CharacterIDs charID;
    public string characterName = "";
    public Environment environment;
    public string[] characterSelectLines = [];
    public Rarity rarity;
    public bool hasCoinDoubler;
    public Vector3 charSelectLocalPosition;
    public float charSelectLocalScale = 1;

    /// <summary>The stem of the monster's saved keys, and the name that everything else knows it by.</summary>
    public string unlockReferenceName = null!;
    public string purchaseReferenceName = null!;
    public PluginInterface.TWIAP IAPDetails = null!;

    /// <summary>The companions that buying this monster brings.</summary>
    public PlayerController[] alsoUnlocks = [];
    public bool hatchable = true;
    public Sprite spriteicon = null!;
    public bool CanSpawnCows;
    public bool CanSpawnXmas;
    public bool CanSpawnPumpkins;

    // Read only by the older collection screen.
    public bool isInSpecial;
    public bool timeLimited;
    public Vector2 startDate;
    public int durationDays;
    public bool inWebGLDISTRIBUTABLE = true;
    public bool inWebGLOURS = true;
    public float charSelectY;
    public float charSelectZ = 7;
    public Vector3 characterSelectRotation;
    public Vector3 characterSelectScale = new(0.15f);

    public enum Rarity { COMMON, RARE, EXOTIC, EPIC, LEGENDARY }

    public enum Environment { CITY, FANTASY }

    public bool Previewed() => Saved.Flag("Previewed " + unlockReferenceName);

    public string GetRarity() => rarity switch
    {
        Rarity.COMMON => "Common",
        Rarity.RARE => "Rare",
        Rarity.EXOTIC => "Exotic",
        Rarity.EPIC => "Epic",
        Rarity.LEGENDARY => "Purchase Only",
        _ => "",
    };

    /// <summary>A hook for a store that needs each monster registered. None does.</summary>
    public void SetUpIAP() { }

    /// <summary>Delivers this monster, with its companions, when it has been bought.</summary>
    public void InAppBoughtFunction()
    {
        Log.Info("PlayerController:: InAppBoughtFuntion(): " + unlockReferenceName);
        if (SaveData.CharacterUnlocked(unlockReferenceName)) return;

        SaveData.UnlockCharacter(unlockReferenceName);
        if (GameData.beenOnCharacterSelect)
        {
            NMenuManager.Manager.StackHatchPurchasedCharacterMenu(true, unlockReferenceName, false);
            PluginInterface.FirebaseInstance.LogEvent("Purchase", "IAP", unlockReferenceName);
            PluginInterface.FacebookInstance.LogPurchase(unlockReferenceName);
        }

        foreach (var companion in alsoUnlocks)
        {
            GameData.InTrial = false;
            SaveData.UnlockCharacter(companion.unlockReferenceName);
        }
    }
}
