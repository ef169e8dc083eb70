/*
 * Caches, for each runtime class, which callbacks it overrides and which fields are its settings.
 * CallbackSchedule reads the flags to choose a component's lists, and Copier reads Settings to
 * know what to copy. Of makes the entry on first request; the flags are worked out then, but
 * Settings waits until it is first read.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rumbleton.Engine.Scenes;

/// <summary>What reflection tells about a class of component or of <see cref="ISettingsGroup"/>, worked out once.</summary>
internal sealed class ComponentType(Type type)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    public bool Starts { get; } = Overrides(type, nameof(Component.OnStart));
    public bool FixedUpdates { get; } = Overrides(type, nameof(Component.OnFixedUpdate));
    public bool Updates { get; } = Overrides(type, nameof(Component.OnUpdate));
    public bool LateUpdates { get; } = Overrides(type, nameof(Component.OnLateUpdate));
    public bool Pauses { get; } = Overrides(type, nameof(Component.OnApplicationPause));

    /// <summary>The public fields, and the fields that the compiler made for publicly settable properties.</summary>
    public FieldInfo[] Settings => field ??=
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public),
        .. type.GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Instance))
            .OfType<FieldInfo>(),
    ];

    public static ComponentType Of(object instance) => Known.GetOrAdd(instance.GetType(), static type => new(type));

    /// <summary>
    /// GetMethod finds the most derived version, so an override inherited from a class in between
    /// counts too. A settings group without such a method gives null, hence false.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, Instance) is { } method && method.DeclaringType != typeof(Component);
}
