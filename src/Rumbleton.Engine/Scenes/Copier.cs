/*
 * Copies in two passes. CopyTree first builds the whole new tree with blank components and maps
 * each original to its copy. Copy then fills in the settings, when every reference within the
 * subtree already has a target. CopyValue decides value by value: parts of the tree and settings
 * groups are swapped for their copies, arrays and lists are rebuilt, delegates are rebound, and
 * the rest is shared.
 */
using System.Collections;

namespace Rumbleton.Engine.Scenes;

/// <summary>Copies a subtree, pointing the references within it at the copies.</summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        foreach (var component in copier.originals) copier.CopySettings(component, copier.copies[component]);
        copy.Name += "(Clone)";
        return copy;
    }

    /// <summary>
    /// Needs a constructor without parameters, which may be non-public; without one this throws.
    /// </summary>
    private static object Blank(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            originals.Add(component);
            copies[component] = copy.Add((Component)Blank(component));
        }

        foreach (var child in original.Children) copy.AddChild(CopyTree(child));
        return copy;
    }

    private object CopySettings(object original, object copy)
    {
        foreach (var setting in ComponentType.Of(original).Settings) setting.SetValue(copy, CopyValue(setting.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// A scene part outside the subtree is not in the map and stays as it is. A settings group is
    /// mapped before its own settings are copied, so a group that refers back to itself does not
    /// recurse forever, and two fields that share a group share its copy. Arrays are also ILists,
    /// but of fixed size, so they must be matched first.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        ScenePart => copies.GetValueOrDefault(value, value),
        ISettingsGroup => copies.GetValueOrDefault(value) ?? CopySettings(value, copies[value] = Blank(value)),
        Array array => CopyArray(array),
        IList { IsReadOnly: false } list => CopyList(list),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(Rebind)]),
        _ => value,
    };

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        // Array covariance lets any array of references match here; an int[] does not, and Clone
        // has already copied its values.
        if (copy is object?[] references)
        {
            for (int i = 0; i < references.Length; i++) references[i] = CopyValue(references[i]);
        }

        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Blank(original);
        foreach (object? item in original) copy.Add(CopyValue(item));
        return copy;
    }

    // A method of a component follows it to its copy. A lambda cannot: it keeps what it captured.
    private Delegate Rebind(Delegate handler) => handler.Target is ScenePart && copies.TryGetValue(handler.Target, out object? target)
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;
}
