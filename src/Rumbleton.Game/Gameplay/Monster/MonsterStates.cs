namespace Rumbleton.Game.Gameplay.Monster;

/// <summary>The names of the states that every monster's animator has.</summary>
public static class MonsterStates
{
    public const string Walking = "Walking";
    public const string Rampage = "Rampage";
    public const string Attack1 = "Attack1";
    public const string Attack2 = "Attack2";
    public const string Attack3 = "Attack3";

    /// <summary>Standing idle, on a screen.</summary>
    public const string Shop = "Shop";

    /// <summary>Only for a monster with <see cref="PlayerController.hasLeaveAnimation"/>.</summary>
    public const string LeaveRampage = "Leave Rampage";
}
