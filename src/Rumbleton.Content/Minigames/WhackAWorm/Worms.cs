using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit.Trinkets;

namespace Rumbleton.Content.Minigames.WhackAWorm;

/// <summary>What comes out of the holes.</summary>
internal static class Worms
{
    /// <summary>Degrees that the holes lean north, so that a worm is seen to stand although the camera looks straight down.</summary>
    public const double Slant = 34;

    /// <summary>The holes are scaled down, so that most of a rise is above the height for a hit and yet the worm stays short.</summary>
    public const float HoleScale = 0.55f, FullOut = 2;

    /// <summary>How far a head is above its object, which puts it just under the ground at the foot of a hole.</summary>
    private const float Neck = 25.5f;

    private static readonly Colour Skin = Colour.Hex(0xFF86A8);

    /// <summary>About 20 across, around the origin, looking along +z.</summary>
    public static readonly Mesh Head = Model.Mesh("Head", Face, Detail.Fine);

    private static readonly Mesh Body = Model.Mesh("Body", m =>
    {
        m.Smoothness = 0.7;
        m.Along((0, -8, 0), (0, -38, 0), 7, i => m.Ball(i == 1 ? Coral : i % 2 == 0 ? Skin : Skin.Lighter(0.3f), 0, (15.5, 9, 15.5)).Ink(0.7));
    }, Detail.Fine);

    private static readonly AnimationClip Taunt = Clip.Loop("Taunt", 0.45, clip => clip.Turn(Head.Name).Wave((0, 10, 9)));
    private static readonly AnimationClip Glint = Clip.Loop("Glint", 0.6, clip => clip.Turn(Trinket.Coin.Name).Wave((0, 28, 0)));

    public static void Face(Model m)
    {
        var head = m.Ball(Skin, 0, (20, 18, 18)).Mouth(y: -4, width: 10, height: 3.8, smile: 1.8);
        foreach (double x in (double[])[-7, 7]) head.Patch(Coral, (x, -1.2), (3, 2));
        m.Eyes(head, (3.7, 2), new(6) { Iris = Teal, Brow = Faces.Throat, Anger = 0.7, BrowWeight = 0.1 });
        m.Box(Faces.Ivory, head.On((1.15, -3.3)), (2.1, 2.6, 0.8), round: 0.35).Even().Ink(0.4).Mirrored();
        m.At((0, 5, -1.8), turned: (-22, 0, 0), describe: () =>
        {
            m.Dome(Sun, 0, (17, 14, 16)).Even().Band(Orange, -1.3, 1.3, axis: (1, 0, 0));
            m.Ball(Sun, (0, 0.4, 1), (20, 2, 20)).Even();
            m.Cylinder(Slate, (0, 3.8, 5), (0, 4.2, 8.2), 2.3).Ink(0.6);
            m.Ball(White, (0, 4.2, 8.2), (3.6, 3.6, 1.4)).Glow().NoInk();
        });
    }

    public static SceneObject Worm() => Riser("Worm", Whole(lookingUp: 38), length: 30).With(new AudioClipOnAwake { clip = Sounds.WormPop });

    public static SceneObject Coin()
    {
        var coin = new SceneObject("Face", Animator.Playing(Glint), Trinket.Coin.Shown(Materials.Inked)).Placed(0, (Slant - 85, 0, 0), 3.8);
        var twinkles = Effect.Layer(Styles.Twinkles(5, size: 8, reach: 14, White, Styles.Ember).Repeating(every: 0.25f) with { Local = true });
        return Riser("Coin", new("Prize", coin, twinkles), length: 16).With(new AudioClipOnAwake { clip = Sounds.Pop });
    }

    /// <summary>The one that wrecks the house, facing the opening's camera.</summary>
    public static SceneObject Great() => new("Great worm", Whole(lookingUp: 40).Placed((0, 6, 0), (0, -122, 0), 1.15));

    private static SceneObject Whole(double lookingUp)
    {
        var inked = new Material("Worm") { Outline = 0.55f };
        return new("Figure", Animator.Playing(Taunt), Body.Shown(inked), Head.Shown(inked).Placed(0, (-lookingUp, 0, 0)));
    }

    /// <param name="length">Of what can be struck, below the middle of the head.</param>
    private static SceneObject Riser(string name, SceneObject looks, float length)
    {
        const float Reach = 13;
        var target = new CapsuleCollider { Radius = Reach, Height = length + 2 * Reach, Centre = Vectors.Up * (Neck - length / 2) };
        return new SceneObject(name, target, looks.Placed((0, Neck, 0))).Placed(0, (-Slant, 180, 0), 1 / HoleScale).SwitchedOff();
    }
}
