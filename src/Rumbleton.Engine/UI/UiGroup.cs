namespace Rumbleton.Engine.UI;

/// <summary>Changes how an object and everything under it is drawn, and whether it meets the pointer.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>How far colours are taken towards white, from 0 to 1.</summary>
    public float Lightness { get; set; }

    /// <summary>How far colours are taken towards grey, from 0 to 1.</summary>
    public float Greyness { get; set; }

    public bool IgnoresPointer { get; set; }

    /// <summary>Hides whatever lies outside the object's rectangle.</summary>
    public bool Clips { get; set; }
}
