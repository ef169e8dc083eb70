namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>What <see cref="TWUtility"/> and <see cref="TWSharedScripts.Utility"/> share: numbers, texts and planes.</summary>
public abstract partial class CommonUtility : Component
{
    /// <summary>The screen density that touch distances are tuned for.</summary>
    public const float TARGET_DPI = 300;

    public static readonly Quaternion Quaternion90DegreesY = new(0, 0.7f, 0, 0.7f);
    public static readonly Quaternion Quaternion180DegreesY = new(0, 1, 0, 0);
    public static readonly Quaternion Quaternion270DegreesY = new(0, 0.7f, 0, -0.7f);

    private const int MostDigits = 15;

    /// <summary>Down to a multiple of the target, and never below 0.</summary>
    public static int RoundToNumber(int val, int target)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(target);
        return val < target ? 0 : val - val % target;
    }

    public static int RoundUp(float val) => (int)MathF.Ceiling(val);

    /// <summary>A half goes down, and a negative number always towards zero.</summary>
    public static int RoundFloatToInt(float val) => (int)val + (val - (int)val > 0.5f ? 1 : 0);

    /// <summary>Negative digits round to tens, hundreds and so on. A half goes to the even neighbour.</summary>
    public static double Round(double value, int digits)
    {
        if (digits is < -MostDigits or > MostDigits)
        {
            throw new ArgumentOutOfRangeException(nameof(digits), "Rounding digits must be between -15 and 15, inclusive.");
        }

        double unit = Math.Pow(10, -digits);
        return digits >= 0 ? Math.Round(value, digits) : Math.Round(value / unit) * unit;
    }

    public static SceneObject Instantiate(SceneObject source) => source.Instantiate();

    /// <summary>Does nothing.</summary>
    public static void TweenPositionEaseInOut(SceneObject obj, float duration, Vector3 position) { }

    /// <summary>Does nothing.</summary>
    public static void TweenScaleEaseInOut(SceneObject obj, float duration, Vector3 position) { }

    public static bool IsIOSDeviceRetina5Inch() => false;

    /// <summary>An upright square that faces +z.</summary>
    /// <param name="size">Half of its width.</param>
    public static SceneObject CreatePlane(float size)
    {
        const float Depth = 0.01f;
        var mesh = new Mesh("Scripted_Plane_New_Mesh", new MeshData
        {
            Positions = [new(-size, -size, Depth), new(size, -size, Depth), new(size, size, Depth), new(-size, size, Depth)],
            Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            Normals = [.. Enumerable.Repeat(Vectors.Forward, 4)],
            SubMeshes = [[0, 1, 2, 0, 2, 3]],
        });
        return SceneObject.Spawn("New_Plane_Fom_Script").Add(new MeshRenderer { Mesh = mesh, Material = new("Default") }).Owner;
    }

    public static SceneObject CreateBillboardWithMaterial(Material mat, float size)
    {
        var plane = CreatePlane(size);
        plane.Add(new BillboardPlane { rotated = false });
        plane.Get<MeshRenderer>().Material = mat;
        return plane;
    }

    /// <summary>A level plane that wears the picture of this name, if the game has one. Null when that fails.</summary>
    public static SceneObject? CreatePlaneWithTexture(string textureName)
    {
        try
        {
            var plane = Primitives.SpawnPlane();
            plane.Get<MeshRenderer>().Material.MainTexture = PictureFiles.LoadResource(textureName);
            return plane;
        }
        catch (Exception exception)
        {
            Log.Error($"TWUtility: CreatePlaneWithTexture({textureName}) - * Exception occurred:\n{exception.Message}*");
            return null;
        }
    }
}
