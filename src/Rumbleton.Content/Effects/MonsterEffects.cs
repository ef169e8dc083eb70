using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

/// <summary>What monsters wear and leave behind, sized for one that stands 20 units tall. Each call makes a new object.</summary>
public static partial class MonsterEffects
{
    /// <summary>For the monster's feet: dust at every stride that it travels.</summary>
    public static SceneObject FootstepDust(float stride = 2.2f) => Effect.Of(
        "Footstep dust",
        Puffs(0, size: 4, reach: 1, Dust, White).Trailing(stride) with { Shape = EmitterShape.Ring(3), Life = (0.5f, 0.8f) });

    /// <summary>For the chest of a monster that shines: stars that wink all over it.</summary>
    public static SceneObject Glitter(Colour colour) => Effect.Of(
        "Glitter",
        Twinkles(0, size: 3.6f, reach: 0, White, colour).Streaming(9) with { Shape = EmitterShape.Box(20, 20, 14), Local = true });

    /// <summary>A ring of dust for a heavy landing. It switches itself off again.</summary>
    public static SceneObject Stomp() => Once(Effect.Of("Stomp", DustRing(14, size: 4, reach: 13)).And((0, 1, 0), ShockRing(16, White)));

    /// <summary>For a hand or a tail's tip; list its <see cref="TrailEmitter"/> with the monster.</summary>
    public static SceneObject RampageRibbon(Colour colour, float width = 3)
    {
        var ribbon = new Ribbon { Emitting = false, Width = width, Life = 0.45f, ColourOverLife = [White, colour, colour, colour] };
        return new("Rampage ribbon", ribbon, new TrailEmitter { ribbon = ribbon });
    }

    /// <summary>For the monster's feet. It lights itself for each rampage with a blast, and burns until that is over.</summary>
    public static SceneObject RampageAura(params Colour[] flames)
    {
        var colours = flames is [] ? Fire : flames;
        var bright = colours[colours.Length / 2];
        var aura = Effect.Of(
                "Aura",
                Flames(0, size: 6, colours).Streaming(80) with
                {
                    Shape = EmitterShape.Ring(12),
                    Local = true,
                    Swirl = 120,
                    Stretch = new(0.9f, 1.3f, 0.9f),
                },
                Flames(0, size: 5, colours).Trailing(every: 1.2f) with
                {
                    Shape = EmitterShape.Box(9, 0, 9),
                    Lift = 1,
                    Gravity = 0,
                    Life = (1, 1.4f),
                },
                Sparks(0, reach: 0, White, bright).Streaming(26) with
                {
                    Shape = EmitterShape.Ring(10),
                    Local = true,
                    Lift = (45, 70),
                    Drag = 0,
                    Gravity = 0,
                    Stretch = new(0.8f, 0.8f, 8),
                },
                Sparks(22, reach: 28, White, bright) with { Size = (1, 1.6f) },
                DustRing(26, size: 5, reach: 28))
            .And((0, 1, 0), ShockRing(50, bright), ShockRing(26, bright).Repeating(every: 0.35f) with { Local = true });
        return new("Rampage aura", new RampageDisplay { shown = aura }, aura.SwitchedOff());
    }

    /// <summary>For the monster's chest: red stars whenever it loses health.</summary>
    public static SceneObject HitFlash()
    {
        var flash = Once(Effect.Of(
            "Hit",
            Flash(22, Red) with { Local = true },
            Stars(5, size: 4, reach: 14, Red, White)));
        return new("Hit flash", new HurtDisplay { shown = flash }, flash);
    }

    /// <summary>Switched off, for the monster to show and spin during a rampage.</summary>
    public static SceneObject FireRing(float radius = 14, params Colour[] flames) => Effect.Of(
        "Fire ring",
        Flames(0, size: 5, flames).Streaming(radius * 9) with { Shape = EmitterShape.Ring(radius), Local = true }).SwitchedOff();

    /// <summary>Switched off, for a monster that bursts rather than falls.</summary>
    public static SceneObject DeathExplosion(params Colour[] pieces) => Explosions.Blast("Death explosion")
        .And((0, 10, 0), Chunks(18, size: 4, reach: 16, pieces) with { Life = (2.2f, 3) })
        .Sounding(Sounds.ExplosionBig)
        .SwitchedOff();

    /// <summary>Switched off, for a monster that bursts without fire: a fountain of gobbets, and a puddle that stays.</summary>
    public static SceneObject DeathSplash(params Colour[] goo) => Effect.Of("Death splash", ShockRing(26, goo[0]))
        .And((0, 8, 0), Chunks(46, size: 4.5f, reach: 15, goo) with { Mesh = Bits.Puff, Life = (2.2f, 3) }, Puffs(14, size: 8, reach: 8, goo))
        .With(Model.Mesh("Puddle", m =>
        {
            m.Dome(goo[0], 0, (16, 4, 16));
            m.Around(7, i => m.Dome(goo[0], (0, 0, 7 + i % 3 * 2), (5 - i % 3, 2.4, 7)));
            m.Mirror(() => m.Ball(White, (2, 2.6, 0), 3.4).Patch(Ink, (2.3, 0.3), (1.5, 1.5), Side.Top));
        }, Detail.Fine).Shown(Materials.Inked))
        .Sounding(Sounds.RoarSquelch)
        .SwitchedOff();

    /// <summary>Switched off, for a machine that is shot down: a bang, and then smoke and sparks.</summary>
    public static SceneObject Wrecked() => Effect.Of(
        "Wrecked",
        Fireball(7, size: 8, reach: 10),
        Puffs(0, size: 5, reach: 4, Slate, Roof).Streaming(10) with { Lift = (14, 20), Drag = 0.5f },
        Sparks(0, reach: 14, White, Ember).Streaming(16)).Sounding(Sounds.ExplosionBig).SwitchedOff();

    /// <summary>Switched off, for a monster that falls to pieces with no fire.</summary>
    public static SceneObject Crumbling(params Colour[] pieces) => Effect.Of("Crumbling", DustRing(22, size: 5, reach: 20))
        .And((0, 12, 0), Chunks(14, size: 5.5f, reach: 11, pieces) with { Life = (2.6f, 3.4f) }, Puffs(10, size: 8, reach: 8, pieces))
        .And((0, 6, 0), Chunks(26, size: 3, reach: 16, pieces) with { Life = (2.2f, 3) })
        .Sounding(Sounds.Collapse)
        .SwitchedOff();

    /// <summary>Plays each time it is switched on, and switches itself off again.</summary>
    public static SceneObject ReviveBurst() => Once(Effect.Of(
            "Revive burst",
            Twinkles(0, size: 5, reach: 0, White, Ember, Go).Streaming(60, seconds: 0.9f) with
            {
                Shape = EmitterShape.Ring(11),
                Lift = (25, 45),
                Drag = 1,
                Swirl = 300,
            },
            Sparks(24, reach: 30, White, Ember, Go) with { Size = (1, 1.6f) },
            DustRing(26, size: 5, reach: 28))
        .And((0, 1, 0), ShockRing(55, Go), ShockRing(35, Ember) with { Delay = 0.15f }));

    /// <summary>Thrown some 25 units up, to flutter down. Scale its object to suit a screen.</summary>
    public static SceneObject Confetti() => Once(Effect.Of("Confetti", new ParticleStyle
    {
        Mesh = Bits.Paper,
        Bursts = [new(70), new(40, At: 0.15f)],
        Duration = 0.2f,
        Shape = EmitterShape.Dome(2),
        Life = (1.6f, 2.6f),
        Speed = (30, 90),
        Lift = (20, 50),
        Drag = 4,
        Gravity = 10,
        Spin = (300, 700),
        Size = (1.4f, 2.2f),
        SizeOverLife = Linger,
        Colours = Party,
        GlowOverLife = [0.7f],
    }));

    private static SceneObject Once(SceneObject effect) => effect.Then(Afterwards.Deactivate).SwitchedOff();
}
