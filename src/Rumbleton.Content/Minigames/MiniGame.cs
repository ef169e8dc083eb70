using Rumbleton.Content.Minigames.BankSmash;
using Rumbleton.Content.Minigames.Flappy;
using Rumbleton.Content.Minigames.Portals;
using Rumbleton.Content.Minigames.Shooter;
using Rumbleton.Content.Minigames.WhackAWorm;

namespace Rumbleton.Content.Minigames;

/// <summary>A game behind a portal: what it is called, how its portal looks, and how its scene is built.</summary>
/// <param name="HowToPlay">One line, shown as the game begins.</param>
/// <param name="Emblem">What floats in the portal: about ten units across, centred, facing +z.</param>
public sealed record MiniGame(string Title, string HowToPlay, Colour Colour, Mesh Emblem, Func<Portal> NewPortal, Action<MiniGameScene> Describe)
{
    /// <summary>Each of these has its scene defined and its portals placed in the city.</summary>
    public static IReadOnlyList<MiniGame> All { get; } =
    [
        new("Bank Smash", "Click or tap Space as fast as you can!", Sun, Emblems.MoneyBag, () => new PortalBankSmash(), BankSmashScene.Describe),
        new("Flappy Flight", "Click or tap Space to flap. Keep out of the smoke!",
            Coral, Emblems.Wings, () => new PortalDuridoVuvuv(), FlappyScene.Describe),
        new("Whack-a-Worm", "Click the worms! A hit adds a second, a miss costs one.",
            Teal, Emblems.Worm, () => new PortalZovevOZada(), WhackScene.Describe),
        new("Dragon Blast", "Hold the mouse to fly. Blast robots, dodge choppers!",
            Violet, Loot.Flame, () => new PortalRereruduze(), ShooterScene.Describe),
    ];

    public Sprite Icon { get; } = Icons.Of(Emblem);

    public string SceneName => NewPortal().TargetScene;

    public void Build(Scene scene) => Describe(new(scene, this));
}
