using System.Text;
using static Rumbleton.Game.Foundation.SharedLib.LTUtility.JSONParsing;

namespace Rumbleton.Game.Gameplay.World;

/// <summary>Something that tiles are laid out of, and that is pooled by its name.</summary>
public abstract class TilePiece : Component
{
    /// <summary>What the level data calls this piece.</summary>
    public string name = null!;

    /// <summary>This piece's entry in the level data.</summary>
    public string GetJson()
    {
        var json = new StringBuilder("{");
        AppendKeyValueJSONPair("Name", name, json);
        AppendAxes("", Owner.LocalPosition, json);
        AppendAxes("R", WrittenAngles, json);
        AppendAxes("S", Owner.LocalScale, json);
        return json.Append('}').ToString();
    }

    private protected virtual Vector3 WrittenAngles => Owner.LocalAngles;

    private static void AppendAxes(string prefix, Vector3 value, StringBuilder json)
    {
        for (int axis = 0; axis < 3; axis++) AppendKeyValueJSONPair(prefix + "XYZ"[axis], value[axis], json.Append(','));
    }
}
