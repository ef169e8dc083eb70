namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>A component that reacts to named buttons being pressed and released.</summary>
public abstract class TWButtonHandler : Component
{
    public abstract void MouseUp(string buttonName);

    public virtual void MouseDown(string buttonName) { }
}
