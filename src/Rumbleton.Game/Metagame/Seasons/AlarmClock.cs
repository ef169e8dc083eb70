namespace Rumbleton.Game.Metagame.Seasons;

/// <summary>Rings its object's image: it grows, swings twice and shrinks, or else runs through some sprites.</summary>
public sealed class AlarmClock : Component
{
    public Sprite[] sprites = [];
    public float maxSwingAngle = 4, swingSpeed = 10;
    public bool useSprites;

    private const float SecondsPerSprite = 0.01f, Growth = 0.2f;

    // A cycle is measured in legs, of which there are swingSpeed in a second and four in a swing.
    private const float LegsToGrow = 5, LegsOfSwinging = 8, LegsPerCycle = 2 * LegsToGrow + LegsOfSwinging;

    private Image img = null!;

    protected override void OnEnabled()
    {
        img = Owner.Get<Image>();
        StopAllRoutines();
        StartRoutine(Animate());
    }

    private IEnumerator<Wait> Animate()
    {
        for (int frame = 0; useSprites && sprites.Length > 0; frame = (frame + 1) % sprites.Length)
        {
            img.Sprite = sprites[frame];
            yield return Wait.Seconds(SecondsPerSprite);
        }

        for (float legs = 0; ;)
        {
            legs = (legs + Time.Delta * swingSpeed) % LegsPerCycle;
            float swung = Math.Clamp(legs - LegsToGrow, 0, LegsOfSwinging);
            Owner.LocalScale = new(1 + Growth * Scalar.Clamp01(Math.Min(legs, LegsPerCycle - legs) / LegsToGrow));
            Owner.LocalAngles = new(0, 0, maxSwingAngle * (Scalar.PingPong(swung - 1, 2) - 1));
            yield return Wait.NextFrame;
        }
    }
}
