namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Gives the pixels of a square texture a quarter turn each frame, without sending them to the renderer.</summary>
public sealed class RotateTexture : Component
{
    public PixelTexture image = null!;

    public static uint[] RotateMatrix(uint[] pixels, int n) => [.. Enumerable.Range(0, n * n).Select(at => pixels[(n - 1 - at % n) * n + at / n])];

    protected override void OnUpdate() => image.Pixels = RotateMatrix(image.Pixels, image.Width);
}
