namespace Rumbleton.Game.Metagame.Collection;

/// <summary>The five stats that can be upgraded. Armour is the monster's defence.</summary>
public enum UpgradeType { RAMPAGE, SPEED, STRENGTH, RECOVERY, ARMOUR }
