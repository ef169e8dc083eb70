namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>One of a bomber's stick of bombs.</summary>
public sealed class CarpetBomb() : Projectile(speed: 100, unseenFor: 0.05f);
