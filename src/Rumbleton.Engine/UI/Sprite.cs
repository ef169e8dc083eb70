namespace Rumbleton.Engine.UI;

/// <summary>What an image shows: a picture, or a shape that is sharp at any size. Any texture can stand for one.</summary>
public abstract class Sprite
{
    public static implicit operator Sprite(Texture texture) => new PictureSprite(texture);

    internal abstract void Draw(UiPainter painter, UiBox area, Colour tint);

    /// <summary>The largest rectangle of these proportions in the middle of an area.</summary>
    private protected static UiBox Fitted(UiBox area, Vector2 shape) =>
        UiBox.Around(area.Centre, shape * Math.Min(area.Size.X / shape.X, area.Size.Y / shape.Y));
}
