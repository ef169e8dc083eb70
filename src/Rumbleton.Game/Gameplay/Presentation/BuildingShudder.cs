namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Makes a building wobble and shed chips while it is being hit. Only its picture moves, never its walls.</summary>
public sealed class BuildingShudder : Component
{
    private const float SettlingSeconds = 0.25f;
    private const float SwayAtTheRoof = 0.8f;
    private const float RadiansPerSecond = 48;

    public BuildingPiece building = null!;
    public MeshRenderer look = null!;
    public ParticleSystem chips = null!;

    private float secondsLeft;

    // A city has hundreds of buildings, so this is enabled only from a hit until all is still again.
    protected override void OnCreated()
    {
        Enabled = false;
        building.Hit += () => (Enabled, secondsLeft) = (true, SettlingSeconds);
    }

    protected override void OnEnabled()
    {
        chips.Tint = building.debrisColour;
        chips.Play();
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        float sway = SwayAtTheRoof * secondsLeft / SettlingSeconds * MathF.Sin(Time.Now * RadiansPerSecond);
        look.Lean = new Vector3(sway, 0, -sway) / building.GetHeight();
        Enabled = secondsLeft > 0;
    }

    protected override void OnDisabled()
    {
        look.Lean = default;
        chips.Stop();
    }
}
