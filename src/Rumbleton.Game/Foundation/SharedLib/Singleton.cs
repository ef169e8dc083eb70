namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>A component of which the scene has one, found when it is first asked for or else made.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock padlock = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            lock (padlock)
            {
                return instance.Exists() ? instance : instance = Stage.Find<T>() ?? Make();
            }
        }
    }

    private static T Make()
    {
        Log.Warning($"An instance of {typeof(T).Name} was needed in the scene, but there is none, so one was created");
        return SceneObject.Spawn().Add<T>();
    }
}
