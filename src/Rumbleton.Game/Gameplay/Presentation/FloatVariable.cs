namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>One number that several components can share.</summary>
public sealed class FloatVariable
{
    public float Value;
}
