using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Loading;

/// <summary>
/// The loading page, which looks the same in both scenes so that they join unseen, and the title over the main menu.
/// </summary>
public static class LoadingScreens
{
    private const string Motto = "Small town. Big feet.";
    private const float WideWindow = 0.5f, WideScale = 1.08f, LogoScale = 0.86f;

    /// <summary>The boot scene.</summary>
    public static void Boot(Scene scene) => scene.Add(new Overlay("Boot") { LoadingPage(new LoadingScene()) });

    public static Overlay SecondHalf(NMenuManager menus)
    {
        var page = LoadingPage(menus.FakeLoader = new());

        // The city is drawn behind it, so that its meshes and shaders are ready when the bar is full.
        page.Get<Curtain>().Enabled = false;
        return new("Loader", ScreenOrder.Loader) { page.Hidden() };
    }

    public static Overlay Title(NMenuManager menus)
    {
        var title = menus.loadingScreen = new();
        return new("Title", ScreenOrder.Title)
        {
            title,
            new Widget("Holder")
            {
                Picture(new GradientSprite(Violet.Darker(0.15f), Violet.Darker(0.65f)), 0).Stretched().As(out title.back),
                new SafeArea
                {
                    Lockup(out title.text).At(title.startPos.X, title.startPos.Y).As(out title.textTransform)
                        .With(new ScaleIfBelowScreenRatio { minRatio = WideWindow, XScale = WideScale, yScale = WideScale }),
                }.Top(0),
            }.Hidden().As(out title.holder),
        };
    }

    /// <summary>
    /// The name a little smaller and higher than it would stand on its own, with its top where it was, and the motto to one
    /// side below the end of the name: together they leave the head of the main menu's monster in view.
    /// </summary>
    private static Widget Lockup(out Label motto)
    {
        var logo = Logo.Build().At(0, 27);
        logo.LocalScale = new(LogoScale);
        return Space(640, 170).Named("Caption").With(logo, Chip(Motto, Violet, 22).At(196, -30).Tilted(3).As(out motto));
    }

    private static Page LoadingPage(LoadingBar loader) => new("Loading", y: 80)
    {
        loader,
        Skyline.Build(),
        Lockup(out _).At(0, 80),
        Ui.Title("", out loader.loadingText, 26).Sized(500, 36).Bottom(88),
        Bar(Sun, out loader.loadingBar, 520, 36).Bottom(46),
    };
}
