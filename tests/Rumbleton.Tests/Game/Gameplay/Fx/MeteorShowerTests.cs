/*
 * Drives the meteor shower that accompanies a monster's rampage, from its first cluster to its
 * clean-up. The constructor puts the effect pools into the world before it makes the shower,
 * places monster and shower under one holder, steps once and only then marks the rampage as
 * running. Tests start the shower and let time pass, watching the meteors, which hang directly
 * from the world.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit;
using Rumbleton.Content.Sound;

namespace Rumbleton.Tests.Game.Gameplay.Fx;

public sealed class MeteorShowerTests : IDisposable
{
    /// <summary>
    /// A quarter turn makes the monster face along X, so meteors ahead of it land at an X above
    /// 100.
    /// </summary>
    private readonly SceneObject monster = new SceneObject("Monster").Placed((100, 0, 0), turned: (0, 90, 0));
    private readonly SceneObject world = new("World", new Camera());
    private readonly MeteorController shower;
    private readonly GameDriver game;

    public MeteorShowerTests()
    {
        game = Bare.Launch(world, SoundDesk.Build(world));
        world.AddChild(EffectPools.Build(world.Get<Camera>()));
        shower = MonsterEffects.MeteorShower(monster);
        world.AddChild("Holder").AddChild(monster).AddChild(shower.Owner);
        game.Step();
        GameData.inRampage = true;
    }

    private List<SceneObject> Meteors => [.. world.Children.Where(child => child.Find<OnOffAnimEvent>() is not null)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void FallsAheadInClustersThatWaitOutAPauseAndEndWithTheRampage()
    {
        shower.StartRampage();
        // Pausing right after the start holds the shower at its first six meteors through a whole
        // second.
        GameData.playerState = PlayerState.PAUSED;
        game.Play(1);
        Assert.Equal(6, Meteors.Count);
        Assert.All(Meteors, meteor => Assert.True(meteor.Position is { X: > 104.9f and < 129.1f, Z: > -29.1f and < 30.1f }));

        GameData.playerState = default;
        game.Play(1);
        // A second of play brings the total to between three and four times the first six.
        Assert.InRange(Meteors.Count, 18, 24);

        GameData.inRampage = false;
        game.Play(2);
        Assert.Empty(Meteors);
    }

    [Fact]
    public void FellsABuildingOnThePlayersBehalf()
    {
        // Centred on X 115, the walls cover X 75 to 155 and Z -40 to 40, more than the area the
        // meteors fall in, so a random landing place cannot miss them.
        var walls = new SceneObject("Walls", new BoxCollider { Size = new(80, 4, 80) }).OnLayer(GameLayers.BUILDING_LAYER);
        var building = new BuildingPiece { boxColliderHolder = walls, boxCollider = walls.Get<BoxCollider>() };
        world.AddChild(new SceneObject("Building", building, walls).Placed((115, 0, 0)));

        shower.StartRampage();
        game.Until(() => building.falling, within: 1);

        Assert.Equal((100, 0.1f), ((int)GameData.score, GameData.threatLevel));
    }

    [Fact]
    public void GoesWithItsMonster()
    {
        shower.StartRampage();
        game.Play(0.5f);

        // The meteors are not children of the monster, so destroying it does not take them along
        // by itself. The shower has to clear them.
        monster.Destroy();
        game.Step(2);

        Assert.Empty(Meteors);
    }
}
