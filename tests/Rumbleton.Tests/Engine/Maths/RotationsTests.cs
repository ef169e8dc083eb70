/*
 * Checks how rotations read back as angles, within 0 to 360.
 */
namespace Rumbleton.Tests.Engine.Maths;

public class RotationsTests
{
    /// <summary>
    /// In the last case, looking straight down, y and z turn about the same axis, so only their
    /// difference, 50 - 20 = 30, can be read back.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(25, 310, 40, 25, 310, 40)]
    [InlineData(-30, 180, -10, 330, 180, 350)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    public void Angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.InRange(Vector3.Distance(new(readX, readY, readZ), Rotations.Euler(x, y, z).ToEuler()), 0, 0.001f);

    [Fact]
    public void Looking_east_is_a_quarter_turn_clockwise() => Assert.Equal(new(0, 90, 0), Rotations.Look(Vectors.Right).ToEuler());
}
