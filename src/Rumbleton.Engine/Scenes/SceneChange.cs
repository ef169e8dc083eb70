namespace Rumbleton.Engine.Scenes;

/// <summary>A load or an unload that has been asked for and is carried out at the end of a frame.</summary>
public sealed class SceneChange
{
    internal SceneChange(IEnumerator<float> steps) => Steps = steps;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>One step a frame, each answering the progress so far.</summary>
    internal IEnumerator<float> Steps { get; }
}
