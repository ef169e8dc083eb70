namespace Rumbleton.Game.Menus;

/// <summary>Gives its object another scale when the window is too flat for the usual one.</summary>
public sealed class ScaleIfBelowScreenRatio : Component
{
    /// <summary>The window's height over its width.</summary>
    public float minRatio;

    public float XScale, yScale, zScale = 1;

    public bool CheckScale()
    {
        if (minRatio <= (float)Display.Current.Height / Display.Current.Width) return false;
        Owner.LocalScale = new(XScale, yScale, zScale);
        return true;
    }

    protected override void OnEnabled() => CheckScale();
}
