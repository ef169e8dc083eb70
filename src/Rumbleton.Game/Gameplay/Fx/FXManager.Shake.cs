namespace Rumbleton.Game.Gameplay.Fx;

// Shaking the camera.
public sealed partial class FXManager
{
    private const float ShakeSeconds = 1.5f;
    private const float ShakeMagnitude = 3;

    /// <summary>The share of a shake that passes before it starts to fade.</summary>
    private const float FullStrengthShare = 0.75f;

    public bool shaking { get; private set; }

    public void ShakeCamera()
    {
        if (!shaking) StartRoutine(Shake());
    }

    private IEnumerator<Wait> Shake()
    {
        shaking = true;
        var rest = gameCamera.Owner.LocalPosition;
        for (float elapsed = 0; elapsed < ShakeSeconds;)
        {
            elapsed += Time.Delta;
            float reach = ShakeMagnitude * Scalar.Fraction(1, FullStrengthShare, elapsed / ShakeSeconds);
            // While time stands still so does the picture, or it would rattle behind a menu for ever.
            if (Time.Delta > 0)
            {
                gameCamera.Owner.LocalPosition = rest + new Vector3(Dice.Effects.Range(-reach, reach), 0, Dice.Effects.Range(-reach, reach));
            }

            yield return Wait.EndOfFrame;
        }

        gameCamera.Owner.LocalPosition = rest;
        shaking = false;
    }
}
