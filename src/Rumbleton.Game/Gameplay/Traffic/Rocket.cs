namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>One of the army's shots.</summary>
public sealed class Rocket : Projectile;
