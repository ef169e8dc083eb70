namespace Rumbleton.Game.Menus;

/// <summary>Fills the second half of the loading bar over a set time, while the first tiles are built behind it.</summary>
public sealed class FakeLoader : LoadingBar
{
    private const float SignInAllowance = 5, RehearsalAllowance = 10;

    public bool FinishedLoading { get; private set; }

    public void Load(float loadTime)
    {
        StartRoutine(ChangeCaptions());
        StartRoutine(ILoad(loadTime));
    }

    protected override void OnEnabled() => (FinishedLoading, loadingBar.Value) = (false, Half);

    private IEnumerator<Wait> ILoad(float loadTime)
    {
        float done = 0, waitedForSignIn = 0;
        while (done < 1)
        {
            var services = PluginInterface.GameServicesInstance;
            bool signingIn = !services.IsSignedIn() && services.Authenticating() && waitedForSignIn < SignInAllowance;
            if (signingIn) waitedForSignIn += Time.Delta;
            done += Time.Delta / (signingIn ? loadTime + SignInAllowance : loadTime);
            loadingBar.Value = Scalar.Blend(Half, 1, done);
            yield return Wait.NextFrame;
        }

        // The icons are drawn now, as the player would otherwise see them fill in on the screens that show them. A renderer
        // that cannot draw them is given a while, from the time that their models are ready.
        var graphics = App.Current.Graphics;
        for (float waited = 0; graphics.IsRehearsing && (graphics.IsModelling || waited < RehearsalAllowance);)
        {
            if (!graphics.IsModelling) waited += Time.Delta;
            yield return Wait.NextFrame;
        }

        Memory.Compact();
        FinishedLoading = true;
    }
}
