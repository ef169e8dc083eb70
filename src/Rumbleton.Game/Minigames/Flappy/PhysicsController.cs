namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>Has nothing to do: the demon's pull and lift are <see cref="DemonFlap"/>'s own.</summary>
public sealed class PhysicsController : Component;
