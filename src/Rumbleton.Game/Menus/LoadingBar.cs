namespace Rumbleton.Game.Menus;

/// <summary>A bar that fills under a caption that keeps changing.</summary>
public abstract class LoadingBar : Component
{
    public Label loadingText = null!;
    public Slider loadingBar = null!;

    public string[] loadingTextStrings =
    [
        "Building Houses", "Interviewing Monsters", "Lighting Sun", "Tiling Pavements", "Causing Chaos", "Applying Decor",
        "Chasing Butterflies", "Fixing Potholes", "Painting Signs", "Briefing Police", "Watching Paint Dry",
    ];

    /// <summary>Where the boot scene's bar ends and the game scene's takes over.</summary>
    protected const float Half = 0.5f;

    /// <summary>Runs until the loader's object goes.</summary>
    protected IEnumerator<Wait> ChangeCaptions()
    {
        while (true)
        {
            loadingText.Text = Dice.Effects.Pick(loadingTextStrings);
            yield return Wait.Seconds(1);
        }
    }
}
