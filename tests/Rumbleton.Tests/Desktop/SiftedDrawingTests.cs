/*
 * Checks that leaving out hidden triangles costs hardly a pixel and yet drops most of a model. One
 * test compares the first capture with the last of ninety more; the other runs the sieve alone on
 * one mesh.
 */
using Rumbleton.Content.Monsters;

namespace Rumbleton.Tests.Desktop;

public class SiftedDrawingTests
{
    [Fact]
    public void Leaving_out_hidden_triangles_does_not_change_the_picture()
    {
        using var game = GameDriver.Launch(new LaunchOptions { Save = Saves.AfterTutorials, Width = 800, Height = 600 }).StartRun().Play(2);
        Quality.Current.Level = Quality.Simple;
        uint[] whole = game.Capture().Pixels, sifted = whole;

        for (int frame = 0; frame < 90; frame++) sifted = game.Capture().Pixels;

        Assert.InRange(whole.Zip(sifted).Count(pair => pair.First != pair.Second), 0, 20);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void Most_of_a_model_is_left_out(float outline)
    {
        using var game = Bare.Launch();
        var head = Roster.Figure(CharacterIDs.KONG).FindChild("Head")!.Get<MeshRenderer>().Mesh;

        int kept = new FaceSieve().Sift(head, Vector3.Normalize(new(1, -1, 1)), outline).Length;

        // Bounded from below too, so that a sieve that kept nothing would fail as well.
        Assert.InRange((double)kept / head.Geometry.Indices.Length, 0.05, 0.4);
    }
}
