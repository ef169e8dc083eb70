namespace Rumbleton.Engine.UI;

/// <summary>Takes the pointer over its own rectangle, and over any hit target under it in the hierarchy.</summary>
public abstract class Control : UiElement
{
    /// <summary>A control that is not interactable still blocks what lies under it.</summary>
    public bool Interactable { get; set; } = true;

    internal bool IsUsable => IsRunning && Interactable;

    internal override bool Blocks(Vector2 point, UiBox area) => area.Contains(point);

    /// <summary>The nearest running control of a kind on an object or its ancestors.</summary>
    internal static T? Above<T>(SceneObject? start) where T : Control =>
        start is null ? null : start.Find<T>() is { IsRunning: true } control ? control : Above<T>(start.Parent);
}
