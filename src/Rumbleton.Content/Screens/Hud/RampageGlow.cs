namespace Rumbleton.Content.Screens.Hud;

/// <summary>Makes the edges of the window flicker like fire during a rampage.</summary>
public sealed class RampageGlow : Component
{
    protected override void OnLateUpdate()
    {
        var group = Owner.Get<UiGroup>();
        float wanted = GameData.inRampage ? 0.6f + 0.15f * MathF.Sin(Time.RealNow * 12) : 0;
        group.Opacity = Scalar.MoveTowards(group.Opacity, wanted, 3 * Time.RealDelta);
    }
}
