namespace Rumbleton.Game.Gameplay.Run;

/// <summary>Where the player stands in a run.</summary>
public enum PlayerState { PLAYING, PAUSED, RESURRECTION, DEAD }
