namespace Rumbleton.Engine.Physics;

/// <summary>A component that is told when a collider on its own object starts to overlap another and one of them is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);
}

/// <summary>A component that is told when a solid collider on its own object starts to touch another.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>A component that is told, after each move, what the <see cref="CharacterController"/> on its object ran into.</summary>
public interface IControllerListener
{
    void OnControllerHit(Collider other);
}

/// <summary>The other collider of a contact, and where the two met.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point);

/// <summary>Passes news to the listeners on an object.</summary>
internal static class Listeners
{
    public static void Tell<TListener, TNews>(SceneObject owner, TNews news, Action<TListener, TNews> tell)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is not ({ IsRunning: true } component and TListener listener)) continue;
            try
            {
                tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
