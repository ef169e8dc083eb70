/*
 * Checks three visual effects that must undo themselves: snow, a building's shudder and a trail
 * puff. The snow test launches a scene with a camera and the weather in it, while the other two
 * use a bare game and hold the component directly. Each one triggers its effect, advances time and
 * then checks that the starting state has returned.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit;

namespace Rumbleton.Tests.Game.Gameplay.Presentation;

public sealed class PresentationTests
{
    [Fact]
    public void SnowComesAndGoesAndFallsWhereTheCameraLooks()
    {
        // Pitched down 45 degrees from a height of 130, the view drops 100 units while going 100
        // forward, which gives the snow's expected place of (900, 30, 100).
        var camera = new SceneObject("Camera", new Camera { IsMain = true }).Placed((900, 130, 0), turned: (45, 0, 0));
        using var game = GameDriver.Launch(new() { Scene = scene => scene.Add(camera).Scene!.Add(Weather.Build()) });
        var snow = MaterialManager.Instance.snowParticleManager;

        MaterialManager.Instance.EnableSnow();
        game.Step(2);
        Assert.Equal((Shader.Snow, 0.8f), (Materials.Ground.Shader, Materials.Ground.Floats["_BlendAlpha"]));
        Assert.True(Vector3.Distance(new(900, 30, 100), snow.Position) < 0.1f);

        MaterialManager.Instance.DisableSnow();
        Assert.Equal((Shader.Diffuse, false), (Materials.Ground.Shader, snow.Active));
    }

    [Fact]
    public void ABuildingShuddersAndShedsChipsOnlyWhileItIsHit()
    {
        var walls = new SceneObject("Walls", new BoxCollider { Size = new(10) });
        var template = new BuildingPiece { boxColliderHolder = walls, boxCollider = walls.Get<BoxCollider>() };
        // The shudder is fitted to the template before it is copied, so the copy's shudder has to
        // refer to the copy's own building and look.
        Wreckage.AddShudder(template, Bits.Chunk.Shown(new("Plain")).With(template, walls).Get<MeshRenderer>());
        using var game = Bare.Launch();
        var shudder = template.Instantiate().Owner.Get<BuildingShudder>();
        Assert.False(shudder.chips.IsAlive);

        shudder.building.Attack(1, fromPlayer: true, fromExplosion: false);
        game.Play(0.1f);
        Assert.True(shudder.chips.Count > 0 && shudder.look.Lean != default);

        game.Play(2);
        Assert.Equal((false, default), (shudder.chips.IsAlive, shudder.look.Lean));
    }

    [Fact]
    public void ATrailPuffShrinksAwayAndIsWholeAgainWhenReused()
    {
        var puff = new SceneObject("Puff", new TrailParticle { lifeTime = 0.25f }).Get<TrailParticle>();
        // At 16 frames a second a frame is a quarter of the 0.25 second lifetime, so the scale
        // drops by 0.25 each time. These fractions are exact in binary, which lets the test
        // compare without a tolerance.
        using var game = Bare.Launch(new LaunchOptions { FrameRate = 16 }, puff.Owner);

        // The update comes first in the pair because the scale read after it is the one that
        // update produced.
        var steps = Enumerable.Range(0, 4).Select(_ => (puff.MyUpdate(), puff.Owner.LocalScale.X));
        Assert.Equal([(true, 0.75f), (true, 0.5f), (true, 0.25f), (false, 0)], steps.ToArray());

        puff.Reset();
        Assert.True(puff.MyUpdate());
    }
}
