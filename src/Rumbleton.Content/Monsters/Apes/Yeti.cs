/*
 * Builds a monster from a palette, a plan with two attacks swapped in, and a Build that hangs
 * shapes on bones from Body outwards. Face models the head, and Crystal is called from the Body
 * step for each spike of ice on the back. The breath attack has two halves kept apart: Plan
 * supplies the blow, and the last step of Build fixes the breath effect to the Head bone. Equip
 * then uses the Fist points that Build set on the forearms.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Apes;

/// <summary>A great snowball of a yeti in knitted mittens, with a glacier growing out of her back.</summary>
public sealed class Yeti() : MonsterDesign(CharacterIDs.YETI)
{
    private const string Gust = "Ice breath";
    private static readonly Colour Fur = Colour.Hex(0xE4D6FF);
    private static readonly Colour Shade = Colour.Hex(0xA98BF5);
    private static readonly Colour Skin = Colour.Hex(0x3C9BF2);
    private static readonly Colour Wool = Colour.Hex(0xFF4F9A);
    private static readonly Colour Ice = Colour.Hex(0x1FC8EE);

    public override string[] Lines => ["Brings her own weather.", "Only abominable before breakfast.", "Knitted the mittens herself."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 22.5;
    public override (Xyz Centre, double Width)? IconView => ((0, 16, 2), 17);

    /// <summary>
    /// The lambda is stored in the plan and decides which attack the breath plays when the blow
    /// lands. Attack2 is not named, so it stays as in Plans.Ape.
    /// </summary>
    protected override BodyPlan Plan =>
        Plans.Ape with { Attack1 = Blows.Breath(Gust, blow => blow.PlayPenguinAttack()), Attack3 = Blows.Punches };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.95;
        rig.Bone(Body, Root, pivot: (0, 4.5, 0), m =>
        {
            m.Ball(Fur, (0, 9, -0.5), (13, 11.5, 10.5)).Fade(Shade, (0, 10, 1), (0, 9, -6));
            m.Shag(Shade, (0, 6.4, -0.5), 4.1, 12, (1.3, 3.2), 1.6);
            // Fans three tufts out: i - 1 gives sideways leans of -0.5, 0 and 0.5, and i % 2 makes
            // the middle one longest, at 3.6 down against 2.6.
            m.Along((-2, 10, 3.6), (2, 10, 3.6), 3, i => m.Lock(Fur, 0, ((i - 1) * 0.5, -2.6 - i % 2, 1.6), 1.4));
            // These two spikes stand on the centre line and are drawn once; the third call is off
            // to one side and mirrored, which makes four. Moving a centre spike inside Mirror
            // would draw it twice in the same place.
            Crystal(m, (0, 11.5, -3.5), (0, 22, -8), 2.3);
            Crystal(m, (0, 8.5, -4), (0, 10.5, -10), 1.4);
            m.Mirror(() => Crystal(m, (2.6, 11, -3), (7.8, 18.5, -6), 1.9));
        });
        rig.Bone(Head, Body, pivot: (0, 12.5, 1), Face);
        rig.Bone(Jaw, Head, pivot: (0, 13.6, 2.5), m =>
        {
            m.Chin(Skin, (0, 12.6, 4.4), (7, 2, 4.6));
            // The tusks belong to the Jaw bone, so they travel with the chin when the mouth opens.
            m.Cone(Faces.Ivory, (2.3, 13.2, 6), (2.5, 15, 6.4), 0.55).Ink(0.5).Mirrored();
        });
        rig.Pair(Arm, Body, pivot: (5.4, 12, 0), m => m.Capsule(Fur, (5.8, 11.8, 0), (8.4, 8.8, 0), 2.4, 2));
        rig.Pair(Forearm, Arm, pivot: (8.4, 8.8, 0), m =>
        {
            m.Capsule(Fur, (8.4, 8.8, 0), (9, 6.8, 0.6), 2, 2.1).Even();
            // The mitten is 5 high about y = 3.6, so it runs from 1.1 to 6.1. The ring below, at
            // 5.8, covers the edge where wool meets fur.
            m.Box(Wool, (9.2, 3.6, 1), (4.2, 5, 4.6), round: 2).Band(Cream, 3, 3.7);
            m.Ring(Sun, (9.1, 5.8, 0.8), 1.9, 1.4);
            m.Capsule(Wool, (8, 4.2, 2.2), (6.8, 3.4, 3), 0.95);
        });
        rig.Pair(Leg, Root, pivot: (2.8, 4.5, 0), m =>
        {
            m.Capsule(Fur, (2.8, 4.2, 0), (3, 2.4, 0), 2, 1.9);
            m.Paw(Skin, (3.1, 1), 4);
        });
        rig.PointPair(Points.Fist, Forearm, (9.2, 2, 1));
        rig.PointPair(Points.Toe, Leg, (3, 0.8, 3.5));
        rig.Attach(Head, (0, 13.8, 6), MonsterEffects.IceBreath());
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Winter();
        outfit.Ribbons(Wool, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
    }

    /// <summary>
    /// Makes one crystal from two cones that meet at a shoulder 68% of the way up. The lower widens
    /// from 0.65 of the radius to the full radius, and the upper narrows to the tip. For the big
    /// spike, from (0, 11.5, -3.5) to (0, 22, -8), the shoulder is at (0, 18.64, -6.56). Root and
    /// tip must differ, or both cones have no length.
    /// </summary>
    private static void Crystal(Model m, Xyz root, Xyz tip, double radius)
    {
        var shoulder = root + (tip - root) * 0.68;
        m.Cone(Ice, root, shoulder, radius * 0.65, radius).Glow(0.35).Fade(Skin, shoulder, root);
        // Starts 3% of the length below the shoulder so the two cones overlap and no crack shows
        // between them.
        m.Cone(Ice.Lighter(0.2f), shoulder - (tip - root) * 0.03, tip, radius).Glow(0.5);
    }

    private static void Face(Model m)
    {
        m.Ball(Fur, (0, 16, 1.2), (10.8, 9.2, 8.6));
        // The box's lower edge is at y = 13, so the dark band covers its lowest 1.3 units. That is
        // the inside of the mouth, seen above the separate Jaw bone.
        var face = m.Box(Skin, (0, 15.9, 3.9), (7.6, 5.8, 4.2), round: 2).Even().Ink(0.6).Band(Faces.Throat, 12, 14.3);
        m.Eyes(face, (1.75, 16.9), new(2.6) { Iris = Violet, Pupil = 0.36, Brow = DarkGlass, Anger = 0.6 });
        m.Nose(Wool, (0, 15.3, 6.2), 1.5);
        m.Along((-1.6, 19.6, 2.4), (1.6, 19.6, 2.4), 3, i => m.Lock(Fur, 0, ((i - 1) * 1.2, 2.4 + i % 2, 1), 1.3));
        m.Mirror(() => m.Along((4, 14.4, 2.2), (3.6, 13, 2), 2, _ => m.Lock(Fur, 0, (2.4, -1.2, 1), 1.2)));
        // The headband crosses the centre line, so both sides are written out instead of mirrored.
        // Its ends at x = 5.2 and -5.2 are buried in the muffs on the next line.
        m.Tube(Sun, 0.5, 0.5, (5.2, 17, 0.8), (3.8, 19.8, 0.6), (0, 20.8, 0.4), (-3.8, 19.8, 0.6), (-5.2, 17, 0.8)).Ink(0.6);
        m.Ball(Wool, (5.5, 16.8, 1), (3, 4.2, 4.2)).Mirrored();
    }
}
