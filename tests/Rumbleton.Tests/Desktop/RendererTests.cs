/*
 * Builds scenes of a few square tiles under a camera that looks straight down, launches them in a
 * small bare game, and compares single pixels with expected colours. Helpers make the camera, the
 * tiles and the flat materials, and AssertColour turns a place in the scene into a pixel of a
 * fresh capture. A test can therefore change the scene between two checks and see the effect.
 */
namespace Rumbleton.Tests.Desktop;

/// <summary>Small scenes drawn by the real renderer and read back. The view is 20 units square, looking straight down.</summary>
public sealed class RendererTests
{
    private const int Pixels = 100;

    private static readonly LaunchOptions Small = new() { Width = Pixels, Height = Pixels, KeepsPhotographs = true };

    /// <summary>
    /// The second case moves camera, sun and tiles far east together, and the picture must not
    /// change with the distance.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50_000)]
    public void ShadowsAreVioletAndFallAwayFromTheSunOnlyAtHighQuality(float east)
    {
        // The sun shines east and down at 45 degrees, so a roof 10 units up at x = -5 throws its
        // shadow 10 units east, onto x = 3 to 7. The point (5, 0) is thus in shade and (5, 5) in
        // sunlight.
        var world = new SceneObject("World",
            Eye(),
            new SceneObject("Sun", new Light()) { LocalAngles = new(45, 90, 0) },
            Tile(new("Ground") { Colour = Colour.Grey }, default, 40),
            Tile(new("Roof"), new(-5, 10, 0), 4))
        { LocalPosition = new(east, 0, 0) };
        using var game = Bare.Launch(Small, world);

        AssertColour(new(0.35f, 0.36f, 0.43f), game, 5, 0);
        AssertColour(new(0.56f, 0.545f, 0.53f), game, 5, 5);
        Quality.Current.Level = Quality.Simple;
        AssertColour(new(0.56f, 0.545f, 0.53f), game, 5, 0);
    }

    [Fact]
    public void ParticlesAndRibbonsShowWhereTheyAreOnTheLayersThatTheCameraSees()
    {
        var style = new ParticleStyle { Mesh = Primitives.Square, Facing = Facing.Emitter, Bursts = [new(1)], Size = 2, GlowOverLife = [1] };
        var eye = Eye();
        // A mask of 1 admits layer 0 alone, so the emitter on layer 3 must leave the green ground
        // showing at (-5, 5).
        eye.Get<Camera>().CullingMask = 1;
        var hand = new SceneObject("Hand", new Ribbon { Life = 9, ColourOverLife = [Colour.Blue] }) { LocalPosition = new(-8, 0, -5) };
        using var game = Bare.Launch(Small, eye, hand, Tile(Flat(Colour.Green), new(0, -1, 0), 40), Emitter(5, layer: 0), Emitter(-5, layer: 3));
        // The hand moves only after the launch, from x = -8 to 8, and the ribbon is looked for
        // halfway along that path.
        hand.Translate(new(16, 0, 0));
        game.Step();

        AssertColour(Colour.Red, game, 5, 5);
        AssertColour(Colour.Green, game, -5, 5);
        AssertColour(Colour.Blue, game, 0, -5);

        SceneObject Emitter(float x, int layer) =>
            new("Emitter", new ParticleSystem { Style = style, Tint = Colour.Red }) { LocalPosition = new(x, 0, 5), Layer = layer };
    }

    [Fact]
    public void AGlowingColourLeavesASurfaceAloneWhenWhiteAndLightsUpEvenItsOppositeWhenRed()
    {
        var skin = new Material("Skin") { Shader = Shader.Flat, ColourGlows = true };
        var body = Tile(skin, default, 16);
        // The tint belongs to the renderer and the glow to the material's colour, so changing the
        // latter to red tests how both combine.
        body.Get<MeshRenderer>().Tint = Colour.Blue;
        using var game = Bare.Launch(Small, Eye(), body);
        AssertColour(Colour.Blue, game, 0, 0);

        skin.Colour = Colour.Red;
        AssertColour(new(1, 0.07f, 0.04f), game, 0, 0);
    }

    [Fact]
    public void ASilhouetteShowsThroughWhatHidesItButNotThroughTheGround()
    {
        var hero = new Material("Hero") { Shader = Shader.Flat, Colour = Colour.Red, Silhouette = Colour.Blue };
        var ground = Flat(Colour.Green);
        ground.DrawOrder = 1;
        // The hero covers x = -8 to 8 and the white tile -11 to -5, so they overlap at -6 while
        // only white lies at -9. The ground tile is above the hero too, at 4 to 8, but its draw
        // order keeps the silhouette from showing.
        using var game = Bare.Launch(
            Small, Eye(), Tile(hero, default, 16), Tile(Flat(Colour.White), new(-8, 5, 0), 6), Tile(ground, new(6, 1, 0), 4));

        AssertColour(Colour.Red, game, 0, 0);
        AssertColour(Colour.Blue, game, -6, 0);
        AssertColour(Colour.White, game, -9, 0);
        AssertColour(Colour.Green, game, 6, 0);
    }

    [Fact]
    public void APhotographOutlastsItsCameraAndKeepsItsClearBackground()
    {
        var photograph = new RenderTexture(64, 64);
        // The photographer sees only layer 3 and the main camera only layer 0, so the subject can
        // reach the screen only by way of the print.
        var photographer = Eye(new() { Target = photograph, CullingMask = LayerMask.Of(3), Background = Colour.Clear });
        var subject = Tile(Flat(Colour.Red), new(5, 0, 5), 10);
        subject.Layer = 3;
        var print = new Material("Print") { Shader = Shader.Translucent, MainTexture = photograph };
        using var game =
            Bare.Launch(Small, Eye(new() { CullingMask = 1, Background = Colour.Blue }), photographer, subject, Tile(print, default, 20));
        // With both switched off before the next frame, any red must come from the picture already
        // taken.
        photographer.Active = subject.Active = false;

        AssertColour(Colour.Red, game.Step(), 5, 5);
        // The subject fills only the north-east quarter, so here the print is clear and the blue
        // background shows through.
        AssertColour(Colour.Blue, game, 5, -5);
        photograph.Release();
        AssertColour(Colour.Blue, game, 5, 5);
    }

    [Fact]
    public void APortraitIsFilledByItsSubjectEvenAMirroredOne()
    {
        var subject = Tile(Flat(Colour.Green), new(70, 3, 0), 2);
        // A negative scale on one axis reverses the winding of the triangles, which would hide
        // them if back faces were culled.
        subject.LocalScale *= new Vector3(-1, 1, 1);
        var icon = Flat(Colour.White);
        icon.MainTexture = new Portrait(64, () => subject) { ViewAngles = new(90, 0, 0) };
        using var game = Bare.Launch(Small, Eye(), Tile(icon, default, 20));

        // Opposite corners of the icon must be green, although the subject is only 2 units wide
        // and far outside the main view.
        AssertColour(Colour.Green, game, -8, 8);
        AssertColour(Colour.Green, game, 8, -8);
    }

    [Fact]
    public void SnowCoversAMaterialAsStronglyAsItIsTold()
    {
        var ground = new Material("Ground") { Shader = Shader.Snow, Colour = Colour.Black };
        ground.Textures[Material.SnowTextureName] = PixelTexture.Painted(2, 2, _ => Colour.White, repeats: true);
        ground.Floats[Material.SnowStrengthName] = 0.5f;
        using var game = Bare.Launch(Small, Eye(), new("Sun", new Light()) { LocalAngles = new(90, 0, 0) }, Tile(ground, default, 40));

        // Half-strength white snow on black must match the sunlit grey ground of the shadow test.
        AssertColour(new(0.56f, 0.545f, 0.53f), game, 0, 0);
    }

    private static Material Flat(Colour colour) => new("Flat") { Shader = Shader.Flat, Colour = colour };

    private static SceneObject Eye(Camera? camera = null) =>
        new("Camera", camera ?? new()) { LocalPosition = new(0, 50, 0), LocalAngles = new(90, 0, 0) };

    private static SceneObject Tile(Material material, Vector3 place, float size) =>
        new("Tile", new MeshRenderer { Mesh = Primitives.Square, Material = material }) { LocalPosition = place, LocalScale = new(size) };

    /// <summary>
    /// Places are whole units from the centre, from -10 to 9. At 5 pixels to the unit, east 5 and
    /// north 0 give column 75 of row 50, which is index 5075. Row 0 is the southern edge.
    /// </summary>
    private static void AssertColour(Colour expected, GameDriver game, int east, int north)
    {
        var seen = Colour.Unpack(game.Capture().Pixels[(north + 10) * Pixels / 20 * Pixels + (east + 10) * Pixels / 20]);
        // The tolerance is about 5 steps of 255 in a single channel.
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f, $"At {east}, {north}: {seen}, not {expected}");
    }
}
