namespace Rumbleton.Game.Menus;

/// <summary>The hub of the game scene: it keeps the stack of screens, steps the top one, and starts and restarts runs.</summary>
public sealed partial class NMenuManager : Component
{
    public GameController gameController = null!;
    public MenuMain m_MenuMain = null!;
    public MenuHUD m_MenuHud = null!;
    public MenuPause m_MenuPause = null!;
    public MenuSettings m_MenuSettings = null!;
    public MenuDeath m_MenuDeath = null!;
    public MonthlyEvent m_MenuMonthlyEvent = null!;
    public MenuGiftBox m_MenuGiftBox = null!;
    public MenuHatchCharacter m_MenuHatchCharacter = null!;
    public MenuHatchPurchasedCharacter m_MenuHatchPurchasedCharacter = null!;
    public MenuResurrection m_MenuResurrection = null!;
    public MenuCharacterSelectNEW m_MenuCharacterSelectNew = null!;
    public MenuDailyReward m_menuDailyReward = null!;
    public MenuVendingMachine m_MenuVendingMachine = null!;
    public MenuDailyTask m_MenuDailyTask = null!;
    public MenuStarterPack m_MenuStarterPack = null!;
    public MenuSpecialOffers m_MenuSpecialOffer = null!;
    public PortalManager portalManager = null!;
    public SceneObject gameRoot = null!;

    public static NMenuManager Manager { get; private set; } = null!;

    public void StopAnimations() { }

    public void ResumeAnimations() { }

    protected override void OnCreated() => Manager = this;
}
