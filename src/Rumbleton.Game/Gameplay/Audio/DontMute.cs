namespace Rumbleton.Game.Gameplay.Audio;

/// <summary>Exempts the audio sources of its object from the game mute.</summary>
public sealed class DontMute : Component;
