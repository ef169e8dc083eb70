namespace Rumbleton.Tests.Game.Menus;

/// <summary>Every kind of screen that the game has, found rather than listed, so that a new one cannot be left out.</summary>
internal static class ScreenTypes
{
    public static IEnumerable<Type> All => typeof(NMenu).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(NMenu)) && !type.IsAbstract);
}
