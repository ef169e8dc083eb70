namespace Rumbleton.Game.Services.Providers;

/// <summary>What the device does with a link to a store's page.</summary>
public interface IStorePages
{
    void Open(string link);
}
