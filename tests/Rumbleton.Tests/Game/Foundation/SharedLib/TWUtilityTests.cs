/*
 * Pins down exact results of the shared rounding, text, address, curve and angle helpers, then of
 * the device table and the billboard and plane builders. The pure helpers are called directly with
 * no game running. The device and drawing tests first launch a bare game, because they depend on
 * the device it reports or the scene it holds, and `using` closes it when the test ends.
 */
using Twin = Rumbleton.Game.Foundation.SharedLib.TWSharedScripts.Utility;

namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class TWUtilityTests
{
    [Fact]
    public void EachRoundingHasItsOwnWayWithHalvesAndNegatives()
    {
        // A value drops to the multiple below it: 25 gives 20 and 9 gives 0, while an exact 30
        // stays. A negative comes out as 0, so -25 gives neither -20 nor -30.
        Assert.Equal([20, 30, 0, 0], new[] { 25, 30, 9, -25 }.Select(value => TWUtility.RoundToNumber(value, 10)));
        Assert.Equal([3, 2, -2], new[] { 2.1f, 2, -2.5f }.Select(TWUtility.RoundUp));
        // A half goes down and only something above it goes up, but -2.9 becomes -2 even though -3
        // is nearer.
        Assert.Equal([2, 3, -2], new[] { 2.5f, 2.51f, -2.9f }.Select(TWUtility.RoundFloatToInt));
        // Halves go to the even neighbour, so 1250 falls to 1200 and 1350 rises to 1400. Negative
        // digits round to the left of the decimal point.
        Assert.Equal([2, 1200, 1400], [TWUtility.Round(2.5, 0), TWUtility.Round(1250, -2), TWUtility.Round(1350, -2)]);
        Assert.Throws<ArgumentOutOfRangeException>("target", () => TWUtility.RoundToNumber(5, 0));
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => TWUtility.Round(1, -16));
    }

    /// <summary>
    /// A name that just fits is untouched. A longer one keeps its first word and an initial with a
    /// dot, but is simply cut when it has no space or when two spaces leave no initial to take.
    /// </summary>
    [Theory]
    [InlineData("Green Dragon", 12, "Green Dragon")]
    [InlineData("Green Dragon", 8, "Green D.")]
    [InlineData("Thunderclap Beast", 5, "Thund")]
    [InlineData("Green  Dragon", 9, "Green  Dr")]
    public void ANameIsShortened(string name, int length, string expected) => Assert.Equal(expected, TWUtility.ShortenName(name, length));

    /// <summary>
    /// Each wrapped line ends in a newline, the last included, and spaces at a break are dropped. A
    /// word wider than the line is split, blank lines survive, and a width of 0 returns the text as
    /// it came.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 10, "the quick\nbrown fox\n")]
    [InlineData("abcdefg", 3, "abc\ndef\ng\n")]
    [InlineData("a\n\nb", 5, "a\n\nb\n")]
    [InlineData("ab    cd", 4, "ab\ncd\n")]
    [InlineData("  abcd", 4, "\nabcd\n")]
    [InlineData("a b", 0, "a b")]
    public void TextIsWrapped(string text, int width, string expected) => Assert.Equal(expected, TWUtility.WordWrap(text, width));

    [Fact]
    public void TheTwinsEscapeAnAddressDifferently()
    {
        Assert.Equal("http://a.test/b%20c?d=e", TWUtility.URLEscape("http://a.test/b c?d=e"));
        Assert.Equal("http://a.test/b+c%3Fd%3De", Twin.URLEscape("http://a.test/b c?d=e"));
    }

    [Fact]
    public void CurvesAnglesAndGroups()
    {
        // At 0.5 the four cubic weights are 1/8, 3/8, 3/8 and 1/8, so x is 3/8 + 6/8 + 3/8 = 1.5
        // and y is 6/8 + 6/8 = 1.5.
        Assert.Equal(new(1.5f, 1.5f, 0), TWUtility.Bezier([new(0), new(1, 2, 0), new(2, 2, 0), new(3, 0, 0)], 0.5f));
        Assert.Equal([default, Vector3.One], [TWUtility.Bezier(null, 1), TWUtility.Bezier([new(0), new(1)], 2)]);
        // The position is a percentage and is not clamped: 200 means t = 2, so the terms are -4
        // times (1, 2) and 4 times (2, 0), which add up to (4, -8).
        Assert.Equal(new(4, -8), TWMathFunctions.bezierCurvePoint(new(0), new(1, 2), new(2, 0), 200));
        Assert.Equal(new(1, 3), Vector2.Round(TWMathFunctions.RotatePoint(new(3, 1), new(1), 90)));
        Assert.Equal(90, TWMathFunctions.AngleBetweenTwoPoints(new(0, 1), new(0)));
        Assert.Equal(["-123.456", "123"], [TWMathFunctions.NumberCoder(-123456, "."), TWMathFunctions.NumberCoder(123, ".")]);
    }

    /// <summary>
    /// The model name is matched with regard to case, since the upper-case row gets different
    /// answers. The Motorola row expects 300 / 144, about 2.08, although the launch reports a
    /// density of 150.
    /// </summary>
    [Theory]
    [InlineData("samsung GT-I9100", 1, true, false)]
    [InlineData("SAMSUNG GT-I9100", 2, false, false)]
    [InlineData("motorola MotoA953", 300f / 144, false, true)]
    [InlineData("Macmini5,1", 1, true, false)]
    public void AKnownModelOverridesTheReportedDensity(string model, float modifier, bool highEnd, bool throttled)
    {
        using var game = Bare.Launch(new LaunchOptions { Device = new() { Model = model, Density = 150 } });
        Assert.Equal(
            (modifier, highEnd, throttled),
            (TWUtility.TouchInputModifier, DeviceProfiles.IsCurrentDeviceHighEnd(), DeviceProfiles.IsCurrentDeviceRequiringFPSThrottle()));
    }

    [Fact]
    public void ABillboardTurnsItsFrontToTheCamera()
    {
        var camera = new SceneObject("Camera", new Camera { IsMain = true, OrthographicSize = 4 }) { LocalPosition = new(0, 0, -10) };
        using var game = Bare.Launch(new LaunchOptions { Width = 8, Height = 8 }, camera);
        TWUtility.CreateBillboardWithMaterial(new("Red") { Shader = Shader.Flat, Colour = Colour.Red }, size: 2);
        Assert.Equal(16, game.Step(2).Capture().Pixels.Count(pixel => pixel == Colour.Red.Packed));
    }

    [Fact]
    public void APlaneWearsTheNamedPictureIfThereIsOne()
    {
        using var game = Bare.Launch();
        string name = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString());
        var picture = PixelTexture.Painted(1, 2, place => place.Y < 0.5f ? Colour.Red : Colour.Blue);
        // Builds a new plane at each call, so the second call has to look for the picture again
        // after it has been deleted.
        Texture? Worn() => TWUtility.CreatePlaneWithTexture(name)!.Get<MeshRenderer>().Material.MainTexture;

        picture.SavePng(name + ".png");
        var worn = Worn();
        File.Delete(name + ".png");
        Assert.Equal(picture.Pixels, Assert.IsType<PixelTexture>(worn).Pixels);
        Assert.Null(Worn());
    }
}
