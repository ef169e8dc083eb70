using Rumbleton.Content.Kit.Trinkets;

namespace Rumbleton.Content.Kit.Widgets;

/// <summary>The pictures that stand for things. Most are portraits of small models.</summary>
public static partial class Icons
{
    private const int Resolution = 256;

    public static Sprite Coin { get; } = Of(Trinket.Coin);
    public static Sprite Dna { get; } = Of(Trinket.Dna, pitch: 0, yaw: 0);
    public static Sprite Token { get; } = Of(Trinket.Token);
    public static Sprite Juice { get; } = Of(Trinket.Juice, yaw: 0);
    public static Sprite ReviveCan { get; } = Of(Trinket.ReviveCan, pitch: 16, yaw: 0);
    public static Sprite SuperReviveCan { get; } = Of(Trinket.SuperReviveCan, pitch: 16, yaw: 0);
    public static Sprite MaxReviveCan { get; } = Of(Trinket.MaxReviveCan, pitch: 16, yaw: 0);
    public static Sprite Egg { get; } = Of(Trinket.Egg, yaw: 0);
    public static Sprite Gift { get; } = Of(Trinket.Gift, pitch: 18, yaw: 28);
    public static Sprite Star { get; } = Of(Trinket.Star);
    public static Sprite Heart { get; } = Of(Trinket.Heart);
    public static Sprite Video { get; } = Of(Trinket.Video);
    public static Sprite Lock { get; } = Of(Trinket.Lock);
    public static Sprite Trophy { get; } = Of(Trinket.Trophy, yaw: 0);
    public static Sprite Calendar { get; } = Of(Trinket.Calendar);
    public static Sprite Clipboard { get; } = Of(Trinket.Clipboard);
    public static Sprite AlarmClock { get; } = Of(Trinket.AlarmClock);
    public static Sprite Hand { get; } = Of(Trinket.Hand, pitch: 0, yaw: 0);

    /// <summary>An inked picture of a model, seen from so many degrees above and to the side of its front.</summary>
    /// <param name="outline">In the model's units; the default suits one about six across.</param>
    public static Sprite Of(Mesh mesh, float pitch = 8, float yaw = 14, float outline = 0.34f) =>
        new Portrait(Resolution, () => mesh.Shown(new("Icon") { Outline = outline }))
        {
            ViewAngles = new(pitch, 180 + yaw, 0),
            Margin = 0.13f,
        };
}
