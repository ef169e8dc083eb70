namespace Rumbleton.Content.Kit.Modelling;

/// <summary>The side that a shape is seen from. It says what a pair of coordinates means: (x, y), (z, y) or (x, z).</summary>
public enum Side { Front, Back, Right, Left, Top }
