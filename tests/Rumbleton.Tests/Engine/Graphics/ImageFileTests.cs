/*
 * Checks that the decoder judges an image by the size in its header before it makes room for
 * pixels, using files that are tiny but claim many.
 */
namespace Rumbleton.Tests.Engine.Graphics;

public sealed class ImageFileTests
{
    /// <summary>
    /// Both sides too long, one side too long, and sides that fit with one pixel too many in all.
    /// </summary>
    [Theory]
    [InlineData(2048, 2048, 1024, long.MaxValue)]
    [InlineData(4000, 21, 1024, long.MaxValue)]
    [InlineData(1024, 1024, 1024, (1 << 20) - 1)]
    public void AnImageTooLargeByItsHeaderIsRefusedWithoutRoomBeingMadeForItsPixels(int width, int height, int largestSide, long mostPixels)
    {
        byte[] file = HollowPng.Make(width, height);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var image = ImageFile.Decode(file, largestSide, mostPixels);

        Assert.Null(image);
        // Even 4000 by 21 pixels would take 336,000 bytes at four each.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 10);
    }

    [Fact]
    public void AnImageWithinItsBoundsDecodesToTheSizeThatItsHeaderGives()
    {
        byte[] file = HollowPng.Make(1024, 512);

        Assert.True(file.Length < 1024);
        Assert.Equal((1024, 512), ImageFile.ReadSize(file));
        // Both limits are met exactly, so they are inclusive.
        var image = ImageFile.Decode(file, largestSide: 1024, mostPixels: 1024 * 512)!;
        Assert.Equal((1024, 512, Colour.Black.Packed), (image.Width, image.Height, image.Pixels[^1]));
    }
}
