/*
 * Starts install attribution, given a developer key and an application identifier.
 */
namespace Rumbleton.Game.Services.Providers;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    void Start(string devKey, string appId);
}
