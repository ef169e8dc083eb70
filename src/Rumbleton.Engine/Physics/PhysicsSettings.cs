namespace Rumbleton.Engine.Physics;

/// <summary>This launch's gravity, and its table of which layers meet. At first every layer meets every other.</summary>
public static class PhysicsSettings
{
    public static Vector3 Gravity => App.Current.Physics.Gravity;

    /// <summary>The mask of the layers that this one meets.</summary>
    public static int MaskOf(int layer) => App.Current.Physics.LayerTable[layer];

    /// <summary>Says whether a layer and each of some others block and trigger one another.</summary>
    public static void SetMeeting(int layer, int mask, bool meet)
    {
        int[] table = App.Current.Physics.LayerTable;
        table[layer] = meet ? table[layer] | mask : table[layer] & ~mask;
        for (int other = 0; other < table.Length; other++)
        {
            if (LayerMask.Holds(mask, other)) table[other] = meet ? table[other] | 1 << layer : table[other] & ~(1 << layer);
        }
    }

    /// <summary>Lets a layer meet these and no others.</summary>
    public static void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        SetMeeting(layer, LayerMask.All, meet: false);
        SetMeeting(layer, LayerMask.Of(others), meet: true);
    }
}
