namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Copies of a template that wait, switched off, to be used. It grows when it runs dry and never shrinks.</summary>
public abstract class GrowingPool<T> : Component where T : TWPoolable
{
    public T typeToPool = null!;
    public int maxInPool = 20;

    private readonly Queue<T> objectPool = new();

    /// <summary>How many are made at the start.</summary>
    public int MaxInPool { get => maxInPool; set => maxInPool = value; }

    public virtual T SpawnFromPool()
    {
        if (objectPool.Count == 0) MakeOne();
        var oldest = objectPool.Dequeue();
        oldest.Owner.Active = true;
        return oldest;
    }

    public void ReturnedToPool(TWPoolable returned)
    {
        returned.Owner.Active = false;
        objectPool.Enqueue((T)returned);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < MaxInPool; i++) MakeOne();
    }

    private void MakeOne()
    {
        var copy = typeToPool.Instantiate();
        copy.returnedToPool += ReturnedToPool;
        ReturnedToPool(copy);
    }
}
