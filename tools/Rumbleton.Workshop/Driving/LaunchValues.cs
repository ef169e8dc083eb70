using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rumbleton.Workshop.Driving;

/// <summary>
/// Puts the game's static fields back as a new process would have them. That holds as long as none of them starts out with
/// something changeable in it: such a thing belongs in a <see cref="PerLaunch{T}"/>.
/// </summary>
public static class LaunchValues
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Every static field of the rules, with the value that it has before the first launch.</summary>
    public static IReadOnlyList<(FieldInfo Field, object? Value)> Fields { get; } =
    [
        .. typeof(GameLayers).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !IsCompilerMade(type))
            .SelectMany(type => type.GetFields(Static))
            .Where(field => !field.IsLiteral)
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in Fields.Where(entry => !entry.Field.IsInitOnly)) field.SetValue(null, value);
    }

    private static bool IsCompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<');
}
