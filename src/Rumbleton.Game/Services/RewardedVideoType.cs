namespace Rumbleton.Game.Services;

/// <summary>What a rewarded video was asked for.</summary>
public enum RewardedVideoType { STANDARD, VENDINGDOUBLEREWARDS, GIFTDOUBLEREWARDS, REVIVE, MONSTERUPGRADE }
