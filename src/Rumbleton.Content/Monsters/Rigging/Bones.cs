namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>The bones that shared animations move. A monster has those that it needs, and may add others of its own.</summary>
public static class Bones
{
    /// <summary>On the ground under the monster, carrying everything: for hops, lunges and squash. Every rig has it.</summary>
    public const string Root = "Root";

    /// <summary>Every monster must have one.</summary>
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Jaw = "Jaw";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";

    /// <summary>Anything on the head that lags behind it: a crest, a hat, an aerial.</summary>
    public const string Crest = "Crest";

    // Pairs.
    public const string Arm = "Arm";
    public const string Forearm = "Forearm";
    public const string Leg = "Leg";
    public const string Ear = "Ear";
    public const string Wing = "Wing";
}

/// <summary>The places where blows land. One that a monster does not mark is taken to be just in front of it.</summary>
public static class Points
{
    public const string Mouth = "Mouth";

    /// <summary>The business end of a tail.</summary>
    public const string Sting = "Sting";

    // Pairs.
    public const string Fist = "Fist";
    public const string Toe = "Toe";
}
