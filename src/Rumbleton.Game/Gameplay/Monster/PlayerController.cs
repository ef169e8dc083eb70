namespace Rumbleton.Game.Gameplay.Monster;

/// <summary>The monster, and its entry in the roster.</summary>
public sealed partial class PlayerController : Component;
