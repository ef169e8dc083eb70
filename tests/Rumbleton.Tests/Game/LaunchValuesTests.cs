using System.Reflection;
using System.Runtime.CompilerServices;

namespace Rumbleton.Tests.Game;

public sealed class LaunchValuesTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void NoStaticFieldOfTheRulesCarriesOneLaunchIntoTheNext()
    {
        var changeable =
            LaunchValues.Fields.Where(entry => CanChange(entry.Value, isTable: entry.Field.IsInitOnly)).Select(entry => entry.Field);

        // Reflection cannot reach the statics of a generic class. A singleton's are safe: its instance dies with the launch.
        var outOfReach = typeof(GameData).Assembly.GetTypes()
            .Where(type => type.ContainsGenericParameters && type != typeof(Singleton<>) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral);

        Assert.Equal(
            "",
            string.Join(", ", changeable.Concat(outOfReach).Select(field => $"{field.DeclaringType!.Name}.{field.Name}")));
    }

    // A read-only array that starts out with entries is a table. One that starts out blank is waiting to be filled.
    private static bool CanChange(object? value, bool isTable = true) => value switch
    {
        null or string or Delegate or ValueType or Lock => false,
        Array array => !isTable || IsBlank(array) || array.Cast<object?>().Any(entry => CanChange(entry)),
        _ when value.GetType().Namespace is "System.Collections.Frozen" or "System.Collections.Immutable" => false,
        _ when value.GetType().Name == typeof(PerLaunch<>).Name => false,
        _ =>
            value.GetType().GetFields(Declared | BindingFlags.Instance).Any(field => !field.IsInitOnly || CanChange(field.GetValue(value))),
    };

    private static bool IsBlank(Array array) => array.Length > 0
        && array.Cast<object?>()
            .All(entry => entry is null || (entry is ValueType && entry.Equals(RuntimeHelpers.GetUninitializedObject(entry.GetType()))));
}
