namespace Rumbleton.Engine;

// The order of a frame.
public sealed partial class App
{
    /// <summary>Plays one frame that covers this much real time. Nothing happens while the application is paused.</summary>
    public void Frame(float seconds)
    {
        if (IsPaused) return;

        Frames.Advance(seconds, Scenes.Cover);
        Input.BeginFrame();
        Ui.HandleInput();

        Callbacks.RunStarts();
        while (Frames.TakeFixedStep())
        {
            Callbacks.RunFixedUpdates();
            Physics.Step();
        }

        Physics.ShowPartOfStep(Frames.ShareOfStep);
        Callbacks.RunUpdates();
        Routines.Resume(endOfFrame: false);
        Tween.StepAll();
        Animator.StepAll();

        // What was switched on during this frame is started before it is first seen.
        Callbacks.RunStarts();

        ParticleSystem.StepAll();
        Callbacks.RunLateUpdates();

        // Once, where it is drawn from and where the next frame's pointer finds its targets.
        Ui.LayOut();
        Graphics.DrawFrame();

        Routines.Resume(endOfFrame: true);
        Scenes.EndFrame();
        RunPosted();
        Saved.EndFrame(seconds);
        Audio.Update();
    }
}
