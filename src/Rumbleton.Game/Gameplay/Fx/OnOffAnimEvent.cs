namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>Lets an animation switch parts of its object on and off, and say that it has ended. A negative index means all.</summary>
public sealed class OnOffAnimEvent : Component
{
    public SceneObject[] objects = [];
    public Action? meteorAnimationFinished;

    /// <summary>Switches off first, so that an effect that was on starts afresh.</summary>
    public void SwitchOn(int index)
    {
        Switch(index, on: false);
        Switch(index, on: true);
    }

    public void SwitchOff(int index) => Switch(index, on: false);

    public void SwitchOnAll() => SwitchOn(-1);

    public void SwitchOffAll() => SwitchOff(-1);

    public void Instatiate(int obj)
    {
        if (objects.ElementAtOrDefault(obj) is { } original) original.Instantiate(original.Parent).Active = true;
    }

    public void AnimationFinished() => meteorAnimationFinished?.Invoke();

    private void Switch(int index, bool on)
    {
        for (int i = 0; i < objects.Length; i++)
        {
            if (index < 0 || index == i) objects[i].Active = on;
        }
    }
}
