namespace Rumbleton.Game.Services;

/// <summary>Where an interstitial is shown.</summary>
public enum InterstitialType { NONE, PORTAL, DEATH }
