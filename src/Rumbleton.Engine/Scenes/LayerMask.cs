namespace Rumbleton.Engine.Scenes;

/// <summary>Sets of layers, held as one bit for each layer number.</summary>
public static class LayerMask
{
    public const int All = -1;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & (1 << layer)) != 0;
}
