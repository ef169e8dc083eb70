namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Keeps one image the colour of another.</summary>
public sealed class ColorMatch : Component
{
    public Image me = null!;
    public Image target = null!;

    protected override void OnUpdate() => me.Colour = target.Colour;
}
