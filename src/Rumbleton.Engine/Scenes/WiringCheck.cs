/*
 * Walks object trees by reflection before a scene opens and collects references that were left
 * unset. Verify starts at the roots; VisitTree takes each component, VisitSettings its fields, and
 * VisitValue follows a value into templates, settings groups and lists, which leads back to the
 * first two. All of them share one set of visited objects and one list of faults, so a single
 * exception can name them all.
 */
using System.Collections;
using System.Reflection;

namespace Rumbleton.Engine.Scenes;

/// <summary>Finds the references that a scene, or a template that it refers to, has left unset.</summary>
public sealed class WiringCheck
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> faults = [];

    private WiringCheck() { }

    /// <summary>Throws, naming every unset reference with the path of its object.</summary>
    public static void Verify(IEnumerable<SceneObject> roots)
    {
        var check = new WiringCheck();
        foreach (var root in roots) check.VisitTree(root);
        if (check.faults.Count > 0) throw new InvalidOperationException(string.Join(Environment.NewLine, check.faults));
    }

    private void VisitTree(SceneObject root)
    {
        // Templates may refer to each other or to themselves; a root met before ends the walk
        // here.
        if (!seen.Add(root)) return;
        foreach (var component in root.FindAllBelow<Component>(includeInactive: true)) VisitSettings(component, component.Owner);
    }

    private void VisitSettings(object holder, SceneObject owner)
    {
        foreach (var setting in ComponentType.Of(holder).Settings)
        {
            if (setting.FieldType.IsValueType) continue;
            // A null is a fault only in a public field declared non-nullable; a null private field
            // passes silently.
            if (setting.GetValue(holder) is { } value) VisitValue(value, setting, owner);
            else if (setting.IsPublic && nullability.Create(setting).ReadState == NullabilityState.NotNull) Fault(owner, setting, "is not set");
        }
    }

    private void VisitValue(object? value, FieldInfo setting, SceneObject owner)
    {
        switch (value)
        {
            // Null arrives only as a list element, since VisitSettings passes on set values alone.
            case null when nullability.Create(setting).ElementType?.ReadState == NullabilityState.NotNull:
                Fault(owner, setting, "has an element that is not set");
                break;
            case Component { Owner: null }:
                Fault(owner, setting, "is a component that is on no object");
                break;
            // Having no scene marks a template. An object with a scene is not followed from here.
            case ScenePart part when (part as SceneObject ?? ((Component)part).Owner) is { Scene: null } template:
                VisitTree(template.Root);
                break;
            case ISettingsGroup when seen.Add(value):
                VisitSettings(value, owner);
                break;
            // Arrays of value types, such as int[], are skipped because they hold no references.
            case IList items when value is object[] or not Array:
                foreach (object? item in items) VisitValue(item, setting, owner);
                break;
        }
    }

    private void Fault(SceneObject owner, FieldInfo setting, string what) =>
        faults.Add($"{owner.Path}: {setting.DeclaringType!.Name}.{setting.Name} {what}");
}
