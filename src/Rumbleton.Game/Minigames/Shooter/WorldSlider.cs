namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>A bar that stands in the world, and shows a value by how far its fill is stretched along z.</summary>
public sealed class WorldSlider : Component
{
    public SceneObject fill = null!;

    public void Show(float value, float most) => fill.LocalScale = new(1, 1, value / most);
}
