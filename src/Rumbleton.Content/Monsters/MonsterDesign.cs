namespace Rumbleton.Content.Monsters;

/// <summary>How one monster looks, moves and sounds. Monsters stand about 20 units tall on y = 0 and face +z.</summary>
public abstract class MonsterDesign(CharacterIDs id)
{
    private readonly Dictionary<string, Mesh> meshes = [];

    public CharacterIDs Id => id;

    /// <summary>How many lines the hatch screen shows under a monster.</summary>
    public const int HatchLines = 3;

    /// <summary>Three short things that it says when it hatches.</summary>
    public abstract string[] Lines { get; }

    public abstract AudioClip Roar { get; }

    /// <summary>The size that screens make room for: its height, or more for one that is very long or wide.</summary>
    public virtual double Stature => 21;

    /// <summary>The middle and the width of what its icon shows; its head and shoulders when unset.</summary>
    public virtual (Xyz Centre, double Width)? IconView => null;

    protected abstract BodyPlan Plan { get; }

    internal bool RollsOver => Plan.RollsOver;

    /// <summary>A new, animated body.</summary>
    internal Rig Figure()
    {
        var rig = new Rig(Id.ToString(), meshes);
        Build(rig);
        rig.Holder.Add(Plan.NewAnimator());
        return rig;
    }

    /// <summary>Gives the monster whatever sets it apart in play: a trail, a mode, a light, a way to die.</summary>
    protected internal virtual void Equip(Outfit outfit) { }

    /// <summary>Lays out the bones and models each.</summary>
    protected abstract void Build(Rig rig);
}
