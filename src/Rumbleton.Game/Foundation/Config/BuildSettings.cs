namespace Rumbleton.Game.Foundation.Config;

/// <summary>The values of the settings file: which variant this is, and the addresses and keys of the outside services.</summary>
public static class BuildSettings
{
    public static bool CompileForAmazon => false;
}
