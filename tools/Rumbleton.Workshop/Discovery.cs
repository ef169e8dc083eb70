using System.Text.Json;

namespace Rumbleton.Workshop;

/// <summary>Finds the workshop's verbs, tour stops and sheets, so that adding one takes nothing but its own class.</summary>
public static class Discovery
{
    /// <summary>One of each class that derives from <typeparamref name="T"/>, in the order of their names.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>"main-menu" for a MainMenuStop, when the suffix is "Stop".</summary>
    public static string NameOf(object found, string suffix)
    {
        string name = found.GetType().Name;
        return JsonNamingPolicy.KebabCaseLower.ConvertName(name.EndsWith(suffix) ? name[..^suffix.Length] : name);
    }
}
