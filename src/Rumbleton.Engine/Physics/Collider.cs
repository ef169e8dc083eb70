namespace Rumbleton.Engine.Physics;

/// <summary>A form that queries find and bodies meet, on its object's layer. It follows its object's place and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing: it only notices what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around this collider in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Whether bodies and triggers meet this collider. Queries find it either way.</summary>
    internal virtual bool MakesContact => true;

    // What the world knows of this collider, as of its last refresh. Fields, because every query reads them.
    internal Shape Shape;
    internal Bounds Extent;
    internal CellRange Cells;
    internal int LayerBit;
    internal int LastSearch;
    internal bool IsStale;
    internal uint Id;

    /// <summary>The body that this collider belongs to, while the physics moves it.</summary>
    internal RigidBody? Mover;

    internal abstract Shape Measure();

    internal virtual bool Meets(Ray ray, float length, out float distance) => Shape.Meets(ray, length, out distance);

    internal override void OnPlaceChanged() => MarkStale();

    protected internal override void OnPresenceChanged()
    {
        if (IsPresent) App.Current.Physics.Add(this);
        else App.Current.Physics.Remove(this);
    }

    private protected void Resize<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    private void MarkStale()
    {
        if (IsPresent) App.Current.Physics.Grid.MarkStale(this);
    }
}
