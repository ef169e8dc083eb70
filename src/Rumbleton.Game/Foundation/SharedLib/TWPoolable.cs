namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>An object that lives in a pool, and hands itself back when it is done.</summary>
public class TWPoolable : Component
{
    /// <summary>A pool adds its handler when it makes the object.</summary>
    public event Action<TWPoolable>? returnedToPool;

    public virtual void ReturnToPool() => returnedToPool?.Invoke(this);

    /// <summary>The object has been taken out and activated, and starts a new life.</summary>
    public virtual void SpawnedFromPool() { }
}
