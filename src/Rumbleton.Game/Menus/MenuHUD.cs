namespace Rumbleton.Game.Menus;

/// <summary>The screen of a run: it steps the run, shows its state and owns the input that the monster reads.</summary>
public sealed partial class MenuHUD : NMenu
{
    /// <summary>A tutorial panel is up, and the world stands still.</summary>
    public bool inTutorial { get; private set; }

    public void SetCharacter(PlayerController playerController) { }

    public bool IsLeftDown() => Keyboard.IsDown(Key.Left) || Keyboard.IsDown(Key.A);

    public bool IsRightDown() => Keyboard.IsDown(Key.Right) || Keyboard.IsDown(Key.D);

    public bool ShouldStartRampage() => false;
}
