namespace Rumbleton.Game.Menus;

/// <summary>A screen that lives outside the stack. Those of the game scene are <see cref="NMenu"/>s.</summary>
public abstract class Menu : Component
{
    public SceneObject? Panel;

    public virtual void MyUpdate() { }

    public virtual void MyStart() { }

    public virtual void MyEnable() => Panel?.Active = true;

    public virtual void MyDisable() => Panel?.Active = false;
}
