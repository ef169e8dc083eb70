/*
 * Animates images, rectangles and scene objects through one shared coroutine. Each public method
 * reads the property's present value as the start and passes Run a blend function and a setter.
 * Run then writes one blended value a frame until the time is up or the target is gone. Nothing
 * here cancels a running tween, so two on the same property both keep writing to it.
 */
namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Takes one property in a straight line to a value over some game time, a step a frame, starting within the call.</summary>
public sealed class TWIEnumUtility : Singleton<TWIEnumUtility>
{
    /// <summary>The image turns white as it fades, whatever its tint.</summary>
    public void FadeAlpha(Image img, float time, float endAlpha) =>
        Run(img, time, img.Colour.A, endAlpha, float.Lerp, alpha => img.Colour = Colour.White.WithAlpha(alpha));

    public void TweenSizeDelta(UiRect rectTransform, float time, Vector2 endSize) =>
        Run(rectTransform, time, rectTransform.SizeDelta, endSize, Vector2.Lerp, size => rectTransform.SizeDelta = size);

    /// <summary>
    /// Moves the owner's local position rather than the anchored one, and sets its z to 0 at each
    /// step.
    /// </summary>
    public void TweenPosition(UiRect rectTransform, float time, Vector2 endPosition) =>
        Run(rectTransform, time, rectTransform.Owner.LocalPosition.AsVector2(), endPosition, Vector2.Lerp,
            place => rectTransform.Owner.LocalPosition = new(place, 0));

    public void TweenPosition(SceneObject obj, float time, Vector3 endPosition) =>
        Run(obj, time, obj.LocalPosition, endPosition, Vector3.Lerp, place => obj.LocalPosition = place);

    public void TweenPositionAnchored(UiRect rectTransform, float time, Vector2 endPosition) =>
        Run(rectTransform, time, rectTransform.AnchoredPosition, endPosition, Vector2.Lerp, place => rectTransform.AnchoredPosition = place);

    public void TweenScale(SceneObject obj, float time, Vector3 endScale) =>
        Run(obj, time, obj.LocalScale, endScale, Vector3.Lerp, scale => obj.LocalScale = scale);

    /// <summary>The angles do not wrap: from 350 to 10 goes the long way round.</summary>
    public void TweenRotation(SceneObject obj, float time, Vector3 endRotation) =>
        Run(obj, time, obj.LocalAngles, endRotation, Vector3.Lerp, angles => obj.LocalAngles = angles);

    public void TweenRotation(SceneObject obj, float time, Quaternion endRotation) =>
        Run(obj, time, obj.LocalRotation, endRotation, Quaternion.Lerp, rotation => obj.LocalRotation = rotation);

    private void Run<T>(ScenePart target, float time, T start, T end, Func<T, T, float, T> blend, Action<T> write)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // The target is checked again each frame, as it may be destroyed while the routine
            // waits.
            for (float t = 0; t < 1 && target.Exists();)
            {
                // With a time of 2 and frames of 0.5, t runs 0.25, 0.5, 0.75, 1. A time of zero or
                // less skips the division and finishes in the first step.
                t = time > 0 ? t + Time.Delta / time : 1;
                // The last frame usually carries t past 1, so the end value is written as given
                // instead of being blended.
                write(t < 1 ? blend(start, end, t) : end);
                yield return Wait.EndOfFrame;
            }
        }
    }
}
