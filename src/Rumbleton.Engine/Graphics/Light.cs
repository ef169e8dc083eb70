namespace Rumbleton.Engine.Graphics;

/// <summary>The sun, shining along its object's +z. White at the default intensity is plain daylight.</summary>
public sealed class Light : Component
{
    public const float Daylight = 0.5f;

    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = Daylight;
    public bool CastsShadows { get; set; } = true;

    protected internal override void OnPresenceChanged() => App.Current.Graphics.Lights.Set(this, IsPresent);
}
