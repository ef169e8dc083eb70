/*
 * Frames a square portrait of a design's figure, using the design's IconView when it is set and
 * otherwise measuring the meshes below its head bone.
 */
namespace Rumbleton.Content.Monsters;

/// <summary>A monster's icon: a portrait of its model.</summary>
internal static class MonsterIcon
{
    private const int Pixels = 192;
    private const float RoomAroundHead = 1.22f;

    public static Portrait Of(MonsterDesign design) => new(Pixels, () => design.Figure().Holder)
    {
        ViewAngles = new(8, 200, 0),
        Focus = () => design.IconView is var (centre, width) ? Square(centre, (float)width) : HeadAndShoulders(design.Figure()),
    };

    private static Bounds HeadAndShoulders(Rig rig)
    {
        var head = (rig.Holder.FindChild(Bones.Head) ?? rig[Bones.Body]).FindAllBelow<MeshRenderer>()
            .Aggregate(Bounds.Empty, (box, part) => box.Including(part.WorldBounds));
        // The longer side counts, so the whole head fits: one 8 wide and 10 high gets a square of
        // 12.2, centred 0.49 below its middle.
        float width = MathF.Max(head.Size.X, head.Size.Y) * RoomAroundHead;
        return Square(head.Centre - Vectors.Up * width * 0.04f, width);
    }

    private static Bounds Square(Vector3 centre, float width) => Bounds.Around(centre, new(width, width, 0));
}
