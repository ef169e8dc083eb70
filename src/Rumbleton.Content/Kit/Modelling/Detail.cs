namespace Rumbleton.Content.Kit.Modelling;

/// <summary>How finely curves are cut into triangles.</summary>
public enum Detail
{
    /// <summary>For things that are many and small on the screen: buildings, props, vehicles.</summary>
    Scenery,

    /// <summary>For things that are seen close up: monsters, icons, set pieces.</summary>
    Fine,
}
