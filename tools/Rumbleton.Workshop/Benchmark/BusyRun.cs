/*
 * Keeps a run under a steady heavy load, one frame for each Step. The constructor starts the run,
 * and the frame counter then times the turns and rampages, so the input is the same in each
 * benchmark.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Benchmark;

/// <summary>A run held at its busiest: the whole army out, one rampage after another, and a monster that cannot die.</summary>
public sealed class BusyRun
{
    private const float Threat = 20;
    private const int FramesBetweenTurns = 240, FramesOfTurning = 40, FramesBetweenRampages = 600;

    private readonly GameDriver game;
    private int frame;

    public BusyRun(GameDriver game) => this.game = game.StartRun();

    public void Step()
    {
        // Set again before each frame, since play changes these values.
        GameData.threatLevel = Threat;
        GameData.playerHealth = GameData.playerMaxHealth;
        GameData.manhattanProjectTimer = 0;

        // Left is held for frames 0 to 39, 240 to 279 and so on. The rampage fills at frame 0 and
        // is set off at 40, then at 600 and 640.
        if (frame % FramesBetweenTurns == 0) game.Hold(Key.Left);
        if (frame % FramesBetweenTurns == FramesOfTurning) game.Release(Key.Left);
        if (frame % FramesBetweenRampages == 0) GameData.rampageValue = GameData.rampageLimit;
        if (frame % FramesBetweenRampages == FramesOfTurning) game.Hold(Key.Space).Release(Key.Space);
        frame++;

        game.Step();
        // Figures taken from a run that has ended would mislead, so the benchmark stops here.
        if (GameData.playerState != PlayerState.PLAYING) throw new InvalidOperationException($"The run stopped: {GameData.playerState}");
    }
}
