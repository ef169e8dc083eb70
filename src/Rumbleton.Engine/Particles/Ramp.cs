/*
 * Blends the two stops on either side of a fraction, with one helper choosing the indices and
 * weight for numbers and colours alike.
 */
namespace Rumbleton.Engine.Particles;

/// <summary>Reads a list of values as evenly spaced stops from 0 to 1.</summary>
public static class Ramp
{
    public static float At(this IReadOnlyList<float> stops, float t)
    {
        var (from, to, blend) = Between(stops.Count, t);
        return float.Lerp(stops[from], stops[to], blend);
    }

    public static Colour At(this IReadOnlyList<Colour> stops, float t)
    {
        var (from, to, blend) = Between(stops.Count, t);
        return Colour.Blend(stops[from], stops[to], blend);
    }

    private static (int From, int To, float Blend) Between(int count, float t)
    {
        float place = Scalar.Clamp01(t) * (count - 1);
        int from = (int)place;
        // Three stops at 0.75 give place 1.5, so stops 1 and 2 blend by half; at 1 both indices
        // are the last.
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
