/*
 * Builds the stage on which the prize machine performs and ties it to a MenuVendingMachine. The
 * meshes and the shake clip are static, while Build makes the scene objects, stores the ones that
 * the machine works with in its fields, and answers the whole set switched off. The monster, the
 * question mark and the capsule shell stand under one parent that carries their animator. The
 * shell waits at MouthPlace and the burst, which holds the prize holder, at PrizePlace, both
 * switched off.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit.Trinkets;

namespace Rumbleton.Content.Screens.Rewards.Sets;

/// <summary>The arcade that the vending machine stands in, far under the city, with the machine left and its prize right.</summary>
public static class VendingSet
{
    private const double Wall = 13, Tile = 7;

    private static readonly Colour Plum = Colour.Hex(0x6B48D6);
    /// <summary>
    /// The marquee lies on the line from the camera rig at (0, 19, -66) through the prize. Over the
    /// 59 units of depth to the prize that line moves 13 to the right, so over the 78.4 units to
    /// the marquee it moves 13 * 78.4 / 59, about 17.3. If the rig or the prize moves, this x has
    /// to be worked out again.
    /// </summary>
    private static readonly Xyz MouthPlace = (-12, 4.8, -7), PrizePlace = (13, 19, -7), MarqueePlace = (17.3, 19, Wall - 0.6);

    private static readonly Mesh Room = Model.Mesh("Arcade", m =>
    {
        for (int x = -12; x <= 12; x++)
        {
            for (int z = 0; z < 8; z++)
            {
                m.Floor((x + z) % 2 == 0 ? Pink.Lighter(0.25f) : Cream, (x * Tile, 0, Wall - (z + 0.5) * Tile), Tile, Tile);
            }

            m.Quad(x % 2 == 0 ? Plum : Plum.Lighter(0.1f), (x * Tile, 30, Wall), Tile, 60).Turn(0, 180, 0)
                .Fade(Plum.Darker(0.55f), (0, 0, 0), (0, 60, 0));
        }

        // The 25 is the number of columns from -12 to 12 in the loop above, so the skirting and
        // its rail end with the wall, 87.5 to either side of the middle.
        m.Box(Plum.Darker(0.35f), (0, 1.2, Wall), (25 * Tile, 2.4, 1.4));
        m.Box(Sun, (0, 2.6, Wall), (25 * Tile, 0.6, 1.8));
        Bunting(m);
        m.Smoothness = 3;
        m.Cylinder(Sun, (-13.5, -0.2, -1), (-13.5, 0.1, -1), 12.4);
        // This disc is narrower by 1 and higher by 0.06 than the one below, which leaves a rim
        // showing and keeps the two tops out of the same plane, where they would flicker.
        m.Cylinder(Teal, (-13.5, -0.2, -1), (-13.5, 0.16, -1), 11.4);
    });

    // On the wall, right behind the prize.
    private static readonly Mesh Marquee = VendingMonster.Fine("Marquee", m => m.At(0, turned: (-90, 0, 0), describe: () =>
    {
        // The count must stay even for the colours to alternate all the way round, because bulb 19
        // stands next to bulb 0.
        m.Around(20, bulb => m.Ball(bulb % 2 == 0 ? Cream : Sun, (0, 1, 10.4), 1.2).Glow().Ink(0.6));
        m.Smoothness = 2.5;
        m.Ring(Pink, 0, 10.4, 2.2).Glow(0.4);
        m.Disc(Plum.Darker(0.45f), (0, 0.2, 0), 20).Glow();
    }));

    private static readonly Mesh Question = VendingMonster.Fine("Question", m =>
    {
        m.Tube(Sun, 1.15, 1.15, (-3, 3, 0), (-2, 5.1, 0), (0.6, 5.7, 0), (2.9, 4.2, 0), (2.5, 1.9, 0), (0.4, 0.4, 0), (0, -1.6, 0))
            .Glow(0.6);
        m.Ball(Sun, (0, -5.2, 0), 2.8).Glow(0.6);
    });

    /// <summary>
    /// The outline has its tip at the origin and its tail at x = -3.8, so placing and turning the
    /// arrow happen about the tip.
    /// </summary>
    private static readonly Mesh Arrow = VendingMonster.Fine("Arrow", m => m
        .Slab(Sun, 0, 0.8, (0, 0), (-1.8, 1.7), (-1.8, 0.7), (-3.8, 0.7), (-3.8, -0.7), (-1.8, -0.7), (-1.8, -1.7)).Glow(0.6));

    private static readonly Mesh Lid = HalfShell("Lid", Teal), Cup = HalfShell("Cup", Cream);
    /// <summary>
    /// Static fields are set in the order of the text, so both places must stay declared above this
    /// line. The clip is given the way from the mouth to the prize, (25, 14.2, 0).
    /// </summary>
    private static readonly AnimationClip Shake = VendingClips.Shake(PrizePlace - MouthPlace);

    public static SceneObject Build(MenuVendingMachine machine, out Camera camera)
    {
        (machine.coinObject, machine.coinMesh, machine.coinMat) = Prize(Trinket.Coin);
        (machine.eggObject, machine.eggMesh, machine.eggMat) = Prize(Trinket.Egg);
        (machine.rampageJuiceObject, machine.juiceMesh, machine.juiceMat) = Prize(Trinket.Juice);
        (machine.dnaObject, machine.dnaMesh, machine.dnaMat) = Prize(Trinket.Dna);
        (machine.reviveObject, machine.reviveMesh, machine.reviveMat) = Prize(Trinket.ReviveCan);
        (machine.superReviveObject, machine.superReviveMesh, machine.superReviveMat) = Prize(Trinket.SuperReviveCan);
        (machine.maxReviveObject, machine.maxReviveMesh, machine.maxReviveMat) = Prize(Trinket.MaxReviveCan);

        var question = Question.Shown(Materials.Inked, castsShadow: false).Placed(MarqueePlace - (0, 0, 1.5));
        // The prompt and the token hang on the monster, so their places are in its space and turn
        // with it. Each time that the prompt appears it switches the question mark on again, which
        // is why the question mark is made first.
        var monster = VendingMonster.Build().Placed((-13.5, 0, 0), turned: (0, 162, 0))
            .With(Prompt(machine).With(new WhenShown { then = () => question.Active = true }), Token(machine));
        // Both halves have their cut side at y = 0, so turning the cup over closes the capsule
        // without an overlap.
        var shell = new SceneObject("Shell", Lid.Shown(Materials.Inked), Cup.Shown(Materials.Inked).Placed(0, turned: (180, 0, 0)));
        machine.machineShakeAnimator = new()
        {
            States =
            [
                new("Idle", VendingClips.Idle) { Fade = 0.2f },
                new("Shake", Shake) { Trigger = MenuVendingMachine.ShakeTrigger, Then = "Idle" },
            ],
            UsesRealTime = true,
        };
        return machine.vendingSetHolder = new SceneObject(
            "Vending set",
            new AnimEventReceiver(),
            Room.Shown(Materials.Plain, castsShadow: false),
            Marquee.Shown(Materials.Inked, castsShadow: false).Placed(MarqueePlace),
            new SceneObject("Performers", machine.machineShakeAnimator, monster, question, shell.Placed(MouthPlace).SwitchedOff()),
            Burst(machine),
            new SceneObject(
                "Camera rig",
                machine.cameraObject = new("Camera", camera = SetView.NewCamera(Plum)),
                machine.tokenCameraPoint = new SceneObject("Close-up").Placed((-1.5, 1.2, 9), turned: (0, -4, 0)))
                    .Placed((0, 19, -66), turned: (3, 0, 0))
        ).Placed((1000, -1000, 0)).OnLayer(GameLayers.PRIZE_LAYER).SwitchedOff();
    }

    private static (SceneObject, Mesh, Material) Prize(Mesh mesh) => (mesh.Shown(Showpiece.Inked, castsShadow: false), mesh, Showpiece.Inked);

    private static Mesh HalfShell(string name, Colour colour) => VendingMonster.Fine(name, m =>
    {
        m.Dome(colour, 0, 7).Glow(0.3);
        m.Cylinder(colour.Darker(0.15f), 0, (0, 0.5, 0), 3.65);
    });

    private static SceneObject Prompt(MenuVendingMachine machine) => machine.insertTokenObject =
        Arrow.Shown(Materials.Inked).Placed(VendingMonster.Nose + (-3, -0.4, 2.2), turned: (0, 0, 8))
            .With(new Bob { Reach = new(0.5f, 0), Period = 0.8f });

    private static SceneObject Token(MenuVendingMachine machine) => machine.tokenObject = new SceneObject(
        "Token on its way",
        new Animator { States = [new("Insert", VendingClips.Insert)], UsesRealTime = true },
        Trinket.Token.Shown(Materials.Inked).Placed(0, scaled: 0.42)).Placed(VendingMonster.Nose).SwitchedOff();

    // The prize rides on its burst, so that it is out of sight until the capsule opens.
    private static SceneObject Burst(MenuVendingMachine machine)
    {
        var shower = new ParticleStyle
        {
            Mesh = Trinket.Coin,
            Bursts = [new(14)],
            Shape = EmitterShape.Dome(5),
            Life = (1.1f, 1.5f),
            Speed = (20, 32),
            Nearer = 4,
            Gravity = 55,
            Spin = (160, 380),
            Size = (0.36f, 0.5f),
            SizeOverLife = Styles.Linger,
            GlowOverLife = [0.5f],
        };
        return Effect.Of("Prize burst", shower, Styles.Flash(20, Sun), Showpiece.Confetti(70))
            .With(Showpiece.Halo(scale: 1.8, out machine.prizeHolder).With(Showpiece.Sunburst()))
            .As(out machine.vendingParticles).As(out machine.vendingParticlesRenderer).Placed(PrizePlace).SwitchedOff();
    }

    private static void Bunting(Model m)
    {
        const double Span = 28, Top = 38.5, Sag = 3.5;
        const int Flags = 7;
        for (int flag = -3 * Flags; flag < 3 * Flags; flag++)
        {
            Xyz left = Cord(flag), right = Cord(flag + 1);
            m.Capsule(Cream, left, right, 0.14);
            // C# remainders keep the sign of the dividend, so the shift by 21 is needed to keep
            // the index from going below zero: flag -21 takes colour 0 and flag -20 colour 2,
            // wrapping at the end of the palette.
            var colour = Styles.Party[(flag + 3 * Flags) * 2 % Styles.Party.Length];
            m.Face(colour, (0, 0, -1), left, right, (left + right) * 0.5 - (0, 3.8, 0)).Glow(0.3);
        }

        // Seven flags share a swag of 28 units, so the knots are 4 apart. The cord is at its full
        // 38.5 at knots 0 and 7 and lowest at knots 3 and 4, at about 35.1.
        static Xyz Cord(int knot) => (knot * Span / Flags, Top - Sag * Math.Abs(Math.Sin(Math.PI * knot / Flags)), Wall - 1);
    }
}
