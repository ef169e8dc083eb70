namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>Lets an animation switch parts of its object on and off, and say that it has ended. A negative index means all.</summary>
public sealed class OnOffAnimEvent : Component
{
    private const int All = -1;

    public SceneObject[] objects = [];
    public Action? meteorAnimationFinished;

    public void SwitchOn(int index)
    {
        Log.Info($"Anim Event:: SwitchOn: obj = {index}");
        if (index < 0) SwitchOnAll();
        else Restart(index);
    }

    public void SwitchOff(int index) => Switch(index, on: false);

    public void SwitchOnAll()
    {
        Log.Info("Anim Event:: SwitchOn");
        Restart(All);
    }

    public void SwitchOffAll() => SwitchOff(All);

    public void Instatiate(int obj)
    {
        if (objects.ElementAtOrDefault(obj) is { } original) original.Instantiate(original.Parent).Active = true;
    }

    public void AnimationFinished() => meteorAnimationFinished?.Invoke();

    // Off first, so that an effect that was on starts afresh.
    private void Restart(int index)
    {
        Switch(index, on: false);
        Switch(index, on: true);
    }

    private void Switch(int index, bool on)
    {
        for (int i = 0; i < objects.Length; i++)
        {
            if (index < 0 || index == i) objects[i].Active = on;
        }
    }
}
