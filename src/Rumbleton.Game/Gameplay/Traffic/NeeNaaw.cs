namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Marks a vehicle that has a siren. The sound itself is its audio source's.</summary>
public sealed class NeeNaaw : Component;
