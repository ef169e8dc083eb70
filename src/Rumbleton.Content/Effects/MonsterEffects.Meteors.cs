using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

// The meteor shower.
public static partial class MonsterEffects
{
    private const string Rock = "Rock";
    private const double Landing = 0.4;

    private static readonly Mesh RockMesh = Model.Mesh("Meteor", m =>
    {
        m.Ball(Orange, 0, 4.6).Glow();
        m.Around(3, i => m.Ball(Slate, (0, i * 0.5 - 0.9, 1), (3.6, 3.4, 3.2)));
    });

    private static readonly AnimationClip Fall = Clip.Once("Fall", 1.3, c =>
    {
        c.Move(Rock).From((-22, 75, -8)).To(Landing, 0, Ease.Linear);
        c.Event<OnOffAnimEvent>(Landing, events => events.SwitchOn(1));
        // The rock lies for a moment, so that the physics cannot miss it on the ground.
        c.Event<OnOffAnimEvent>(Landing + 0.09, events => events.SwitchOff(0));
        c.Event<OnOffAnimEvent>(1, events => events.AnimationFinished());
    });

    /// <summary>Add its object under something that moves and turns with the monster.</summary>
    /// <param name="player">An object whose parent's parent stays put in the world, or that has none.</param>
    public static MeteorController MeteorShower(SceneObject player)
    {
        var shower = new MeteorController { meteor = MeteorTemplate(), player = player, pc = player.Find<PlayerController>() };
        return new SceneObject("Meteor shower", shower, shower.meteor).Get<MeteorController>();
    }

    private static SceneObject MeteorTemplate()
    {
        var tail = Fireball(0, size: 4.4f, reach: 0.5f).Trailing(every: 3) with
        {
            Mesh = Bits.Bead,
            Life = (0.14f, 0.2f),
            Size = (3.6f, 4.4f),
            SizeOverLife = Dwindle,
            ColourOverLife = Fire,
            GlowOverLife = Shining,
        };
        var rock = new SceneObject(
            Rock,
            new Meteor(),
            new BoxCollider { Size = new(7), IsTrigger = true, Enabled = false },
            RockMesh.Shown(),
            Effect.Layer(tail));
        var impact = Effect.Of("Impact", Fireball(4, size: 6, reach: 4) with { Life = (0.35f, 0.7f) }, Sparks(4, reach: 10))
            .And((0, 1, 0), ShockRing(8, Orange))
            .Sounding(Sounds.ExplosionSmall, volume: 0.35f)
            .SwitchedOff();
        return new SceneObject("Meteor", Animator.Playing(Fall), new OnOffAnimEvent { objects = [rock, impact] }, rock, impact).SwitchedOff();
    }
}
