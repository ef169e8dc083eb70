/*
 * Defines the spider, built around the fanged many-legged plan. Build gives Body a plain core,
 * then hangs the head, the abdomen and the legs around it. One leg is modelled and SplayedLegs
 * repeats it at four angles a side, so a change to the boot changes all eight. Abdomen draws the
 * web in a space centred on the ball, and Build lifts and tilts the result on the Tail bone, where
 * Equip also attaches the ribbon.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A spider dressed for rain, in eight yellow boots, with a web on her back.</summary>
public sealed class Spider() : MonsterDesign(CharacterIDs.SPIDER)
{
    private static readonly Colour Plum = Colour.Hex(0x6A35C9);
    private static readonly Colour Lilac = Colour.Hex(0xA873FF);
    private static readonly Colour Night = Colour.Hex(0x38236E);

    public override string[] Lines => ["Went up the spout. Came down cross.", "Spends a fortune on boots.", "Is not more scared of you."];
    public override AudioClip Roar => Sounds.RoarHiss;
    public override double Stature => 24;
    public override (Xyz, double)? IconView => ((0, 10.5, 2), 22);
    protected override BodyPlan Plan => ManyLegs.Fanged;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 7, -1.5), m => m.Capsule(Night, (0, 7, -1.5), (0, 7, 2.5), 3));
        rig.Bone(Head, Body, pivot: (0, 8, 2.5), m =>
        {
            var head = m.Ball(Lilac, (0, 10.6, 4.4), (10, 8.8, 8.4)).Mouth(y: 8.4, width: 4.6, height: 1.5);
            m.Eyes(head, (1.85, 11.1), new(3.1) { Iris = Coral, Brow = Night });
            m.Fangs(head, (1.4, 8.9), length: -2.4, radius: 0.55);
            // The spare eye and its pupil use the same x and y, so move both when shifting it.
            m.Ball(Sun, head.On((1.1, 14.1)), 1.4).Patch(Ink, (1.1, 14.1), (0.7, 0.7)).Ink(0.5).Mirrored();
        });
        rig.Bone(Tail, Body, pivot: (0, 8, -1.5), m => m.At((0, 13, -5.5), () => Abdomen(m), turned: (-15, 0, 0)));
        rig.SplayedLegs((2.4, 7, 2.6), (2.4, 7, -1.6), [-42, -12, 16, 46], rears: true, leg: m =>
        {
            m.Capsule(Night, (0, 7, 0), (5.6, 11, 0), 0.8);
            m.Capsule(Pink, (5.6, 11, 0), (8.4, 3, 0), 0.9, 0.7).Stripes(Night, 2);
            m.Cone(Sun, (8.7, 0.6, 0), (8.3, 3.8, 0), 1, 1.25);
            m.Ball(Sun, (9.3, 0.9, 0), (3.5, 1.9, 2.3));
        });
        rig.Point(Points.Mouth, Head, (0, 8, 9));
        rig.PointPair(Points.Toe, ManyLegs.Legs(0), (9, 1, 9));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(White, Tail);

    private static void Abdomen(Model m)
    {
        const double Radius = 6.4;
        m.Smoothness = 0.85;
        var ball = m.Ball(Plum, 0, Radius * 2);
        // The rings get thinner as they climb, about 0.25, 0.18 and 0.13, because a band of fixed
        // height would look wider near the top of a ball. Heights must stay below Radius.
        foreach (double height in (double[])[2.6, 4.6, 5.9]) ball.Band(White, height, height + 0.34 - height * 0.035);
        m.Smoothness = 0.5;
        // The strand's points all lie about 6.4 from the centre, as (5.55, 3.2) does, so they hug
        // the ball. They are written out by hand and must be recalculated if Radius changes.
        m.Around(8, _ => m.Tube(White, 0.2, 0.2, (0, Radius, 0), (0, 5.55, 3.2), (0, 3.2, 5.55), (0, 0.8, 6.35)).Even().NoInk());
    }
}
